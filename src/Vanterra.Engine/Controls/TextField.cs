/*
 * Edits one line of text with a caret, counted in UTF-16 units, and places the bar that marks it.
 * While enabled, the field is registered as the run's typing target. Insert, Edit and the Text
 * setter all end in Change, which moves the caret and marks the bar's position stale; LateFrame
 * then measures the text and moves the bar once.
 */
using System.Globalization;

namespace Vanterra.Engine.Controls;

/// <summary>One line of typed text. It has the keyboard while it is active, except for Enter, Escape, Up and Down.</summary>
public sealed class TextField : Component
{
    private int caret;
    private float editedAt;
    /// <summary>
    /// Null means that the bar must be placed again.
    /// </summary>
    private string? beforeCaret;

    /// <summary>Shows the text; it must be centred and have no outline.</summary>
    public required TextMesh Label { get; init; }

    /// <summary>A thin bar beside the label, under the same parent.</summary>
    public required Renderer Caret { get; init; }

    public int MaxLength { get; set; } = 20;

    public string Text
    {
        get => Label.Text;
        set => Change(value, value.Length);
    }

    internal void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            // Control and format characters are dropped, so a pasted line break can't split the
            // line.
            bool printable =
                System.Text.Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.Control or UnicodeCategory.Format);
            if (printable && Text.Length + letter.Utf16SequenceLength <= MaxLength)
                Change(Text.Insert(caret, letter.ToString()), caret + letter.Utf16SequenceLength);
        }
    }

    internal void Edit(Key key)
    {
        // Steps go by whole text elements: "e" plus a combining accent is two units but one step.
        // At the start previous is 0, and at the end next equals caret.
        int previous = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
        int next = caret + StringInfo.GetNextTextElementLength(Text, caret);
        // csharpier-ignore
        switch (key)
        {
            case Key.Left: Change(Text, previous); break;
            case Key.Right: Change(Text, next); break;
            case Key.Home: Change(Text, 0); break;
            case Key.End: Change(Text, Text.Length); break;
            case Key.Backspace: Change(Text[..previous] + Text[caret..], previous); break;
            case Key.Delete: Change(Text[..caret] + Text[next..], caret); break;
            case Key.Paste: Insert(Run.Current.Platform.Device.Clipboard); break;
        }
    }

    protected override void OnEnable() => Run.Current.InputState.Typing = this;

    protected override void OnDisable()
    {
        Caret.Enabled = false;
        // Another field may have taken over the typing already; its registration must stay.
        if (Run.Current.InputState.Typing == this)
            Run.Current.InputState.Typing = null;
    }

    protected override void LateFrame()
    {
        // Counting from the last change keeps the bar lit while the user types.
        Caret.Enabled = (Time.Now - editedAt) % 1 < 0.6f;
        if (beforeCaret is not null)
            return;
        beforeCaret = Text[..caret];
        float whole = Measure(Text);
        // With a natural width of 4 drawn at 2, a caret after 1 unit lies at (1 - 2) * 0.5 = -0.5
        // from the label's centre.
        float shrunk = whole > 0 ? Label.LocalBounds.Width / whole : 1;
        float x = Label.Object.LocalPosition.X + (Measure(beforeCaret) - whole / 2) * shrunk;
        Caret.Object.LocalPosition = Caret.Object.LocalPosition with { X = x };
    }

    private float Measure(string text) =>
        Run.Current.Platform.Content.Letter(new(text, Label.Style with { Width = 0 })).Size.X;

    private void Change(string text, int at) => (Label.Text, caret, editedAt, beforeCaret) = (text, at, Time.Now, null);
}
