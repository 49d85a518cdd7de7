namespace Vanterra.Game.Frame;

/// <summary>Translates its object's text as it appears, so that no screen can show a raw key.</summary>
public sealed class Translated : Component
{
    protected override void OnEnable() => i18n.t(Require<TextMesh>());
}
