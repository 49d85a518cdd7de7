using Vanterra.Game.Ui;

namespace Vanterra.Game.Progression.HangarScreen;

/// <summary>One of the hangar's doors. Its fade makes the sounds: forwards it opens, backwards it shuts.</summary>
public sealed class HangarDoor : Component
{
    public FadeIn Fade => Require<FadeIn>();

    public void Open() => Fade.ManualStart();

    public void Close() => Fade.Reverse(false);
}
