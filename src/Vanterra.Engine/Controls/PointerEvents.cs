namespace Vanterra.Engine.Controls;

/// <summary>Delivers the pointer to the nearest collider under it.</summary>
internal sealed class PointerEvents
{
    public SceneObject? Hovered { get; private set; }
    public SceneObject? Pressed { get; private set; }

    public void Advance(InputState input)
    {
        bool down = Input.WentDown(Key.MouseLeft);

        // A resting pointer enters nothing, or it would take the highlight from the keyboard whenever a screen moves.
        if (down || input.PointerDelta != default || Hovered is { ActiveInScene: false })
            Hover(down || input.PointerDelta != default ? Collider.At(Input.PointerInWorld)?.Object : null);

        if (down)
        {
            Pressed = Hovered;
            Pressed?.Send(Hook.OnPointerDown);
        }
        if (Input.IsHeld(Key.MouseLeft))
            Pressed?.Send(Hook.OnPointerDrag);
        else if (Pressed is not null)
        {
            Pressed.Send(Hook.OnPointerUp);
            Pressed = null;
        }
    }

    private void Hover(SceneObject? target)
    {
        if (target == Hovered)
            return;
        Hovered?.Send(Hook.OnPointerExit);
        Hovered = target;
        Hovered?.Send(Hook.OnPointerEnter);
    }
}
