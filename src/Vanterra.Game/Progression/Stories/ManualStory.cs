using Vanterra.Game.Ui;

namespace Vanterra.Game.Progression.Stories;

/// <summary>A chain of clouds that carry their own texts. The earlier ones stay, as in a comic strip.</summary>
public sealed class ManualStory : Story
{
    public required TextCloud Active { get; set; }

    public override void OnNext(SceneObject? button)
    {
        Active.Done -= OnDone;
        Active.Object.Speak(false);
        if (Active.NextTextCloud is { } next)
            Show(next);
        else
            base.OnNext(button);
    }

    protected override void Start() => Show(Active);

    private void Show(TextCloud cloud)
    {
        Active = cloud;
        cloud.Object.Active = true;
        cloud.Show();
        cloud.Done += OnDone;
        cloud.Object.Speak(true);
        cloud.Message.Require<TypingText>().Done += () => cloud.Object.Speak(false);
    }

    private void OnDone() => OnNext(null);
}
