namespace Vanterra.Game.Ui;

/// <summary>Reports this object's contacts to its parent.</summary>
public sealed class TriggerParent : Component
{
    protected override void OnContact(Collider other) => Object.Parent?.SendContact(other);
}
