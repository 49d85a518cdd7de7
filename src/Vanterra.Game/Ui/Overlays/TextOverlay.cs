using Vanterra.Game.Frame;

namespace Vanterra.Game.Ui.Overlays;

/// <summary>A notice that holds the level's pause until it has slid away.</summary>
public sealed class TextOverlay : MessageOverlay
{
    public required MyButton ButtonContinue { get; init; }

    protected override void Start()
    {
        // One that is waiting for its turn must leave the pointer and the keys to the screen before it.
        var shade = Object.Part("Shade");
        var navigation = Require<ButtonController>();
        shade.Active = navigation.Enabled = false;
        Object.GetBelow<FadeIn>()!.StartEvent += _ => shade.Active = navigation.Enabled = true;

        ButtonContinue.Click += OnContinue;
        base.Start();
    }

    protected override void OnFadedAway()
    {
        base.OnFadedAway();
        Scene.level?.OnResume(true);
    }

    private void OnContinue(SceneObject _)
    {
        if (IsAtRest)
            Dissolve();
    }
}
