namespace Vanterra.Game.Ui;

/// <summary>Takes a notice away once there has been time to read it.</summary>
public sealed class NoticeTextScript : Component
{
    protected override void Start() => Object.Destroy(4);
}
