namespace Vanterra.Game.Ui;

/// <summary>Has its object's picture painted in the background, so that coming into view costs no frame.</summary>
public sealed class Preloaded : Component
{
    protected override void Wake() => Resources.Prepare(Require<SpriteRenderer>().Sprite!);
}
