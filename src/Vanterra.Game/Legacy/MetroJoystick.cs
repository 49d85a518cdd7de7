/*
 * Holds one joystick's buttons, sticks and pad as plain values. Being a record, two states compare
 * equal when all their values do.
 */
namespace Vanterra.Game.Legacy;

/// <summary>The raw state of one joystick.</summary>
public sealed record MetroJoystick
{
    public bool FixedThrottle { get; set; }
    public bool A { get; set; }
    public bool B { get; set; }
    public bool X { get; set; }
    public bool Y { get; set; }
    public Vector2 LeftStick { get; set; }
    public Vector2 RightStick { get; set; }
    public bool PadUp { get; set; }
    public bool PadDown { get; set; }
    public bool PadLeft { get; set; }
    public bool PadRight { get; set; }
}
