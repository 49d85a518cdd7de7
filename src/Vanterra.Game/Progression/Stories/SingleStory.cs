/*
 * Types a conversation into one cloud, line by line. SetMessages fills the queue and starts the
 * cloud's fade, whose end types the first line. Each press of Next then comes to OnNext, which
 * types another or, once the queue is empty, lets the base close the popup.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Progression.Stories;

/// <summary>One speaker, whose lines are typed into one cloud.</summary>
public sealed class SingleStory : Story
{
    public SceneObject? Speaker { get; init; }
    public required MyButton ButtonNext { get; init; }
    public required FadeIn TextCloudFade { get; init; }
    public required TypingText Message { get; init; }

    public override void SetMessages(IEnumerable<string> messages)
    {
        base.SetMessages(messages);
        TextCloudFade.Done += _ => StartTyping();
        TextCloudFade.ManualStart();
    }

    public override void OnNext(SceneObject? button)
    {
        // With two lines, the fade's end types the first, one press types the second, and the next
        // press closes the popup.
        if (Messages.Count > 0)
            StartTyping();
        else
            base.OnNext(button);
    }

    public void AddButtonToScene(int i)
    {
        Scene.ButtonController?.Add(ButtonNext, i);
        Highlight(1);
    }

    public void Highlight(float delay)
    {
        if (Scene.Control == Scene.Controls.Controllers)
            Scene.ButtonController?.Select(ButtonNext, delay);
    }

    protected override void Start()
    {
        ButtonNext.Click += OnNext;
        Message.Done += OnDoneTyping;
        ButtonNext.Object.Active = false;
        Scene.level?.OnPause(false, "Story");
    }

    private void StartTyping()
    {
        ButtonNext.Object.Active = true;
        // The fade's end gets here even for an empty conversation, where a plain Dequeue would
        // throw.
        Message.SetText(i18n.t(Messages.TryDequeue(out string? key) ? key : ""));
        Speaker?.Speak(true);
    }

    private void OnDoneTyping() => Speaker?.Speak(false);
}
