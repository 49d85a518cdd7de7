namespace Vanterra.Engine.Drawing;

/// <summary>Has pictures made in the background that its scene will need at a moment's notice.</summary>
public sealed class Preload : Component
{
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    protected override void Wake()
    {
        foreach (var sprite in Sprites)
            Resources.Prepare(sprite);
    }
}
