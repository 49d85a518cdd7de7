using Vanterra.Game.Frame;

namespace Vanterra.Game.Ui;

/// <summary>A speech cloud: it fades in, types its text, and waits for its Next button. It rests inactive.</summary>
public class TextCloud : Component
{
    public delegate void OnDoneEventHandler();

    public event OnDoneEventHandler? Done;

    public TextCloud? NextTextCloud { get; set; }
    public required FadeIn fade { get; init; }

    /// <summary>Its object also carries a <see cref="TypingText"/>.</summary>
    public required TextMesh Message { get; init; }

    public required MyButton ButtonNext { get; init; }

    /// <summary>The key of what is said.</summary>
    public string text { get; set; } = "";

    /// <summary>Activate the cloud's object first.</summary>
    public void Show()
    {
        Log.Message("TextCloud Show");
        ShowContents(false);
        fade.ManualStart(0, true, 1);
        fade.Done += StartTyping;
    }

    public void StartTyping(bool reverse)
    {
        Log.Message("StartTyping");
        fade.Done -= StartTyping;
        ShowContents(true);
        Scene.ButtonController?.Add(ButtonNext, -1, true, 0.5f);
        Message.Require<TypingText>().SetText(i18n.t(text));
    }

    public void Next(SceneObject button)
    {
        Log.Message("TextCloud Next");
        OnDone();
        ButtonNext.Object.Active = false;
    }

    protected virtual void OnDone()
    {
        Log.Message("TextCloud OnDone");
        Done?.Invoke();
    }

    protected override void Wake()
    {
        ButtonNext.Click += Next;
        Object.Active = false;
    }

    private void ShowContents(bool shown) => (Message.Enabled, ButtonNext.Object.Active) = (shown, shown);
}
