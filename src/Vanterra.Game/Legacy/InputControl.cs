namespace Vanterra.Game.Legacy;

/// <summary>Marks an object as a control. It has no behaviour.</summary>
public sealed class InputControl : Component;
