namespace Vanterra.Game.Ui;

/// <summary>Lets this object's collider press its parent.</summary>
public sealed class ClickParent : Component
{
    protected override void OnPointerDown() => Object.Parent?.SendPointerDown();

    protected override void OnPointerUp() => Object.Parent?.SendPointerUp();
}
