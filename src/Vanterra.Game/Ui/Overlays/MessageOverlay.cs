namespace Vanterra.Game.Ui.Overlays;

/// <summary>An overlay that says something. Its texts are shown as given.</summary>
public abstract class MessageOverlay : Overlay
{
    public required TextMesh Title { get; init; }
    public required TextMesh Text { get; init; }

    public void SetTitle(string title) => Title.Text = title;

    public void SetText(string text) => Text.Text = text;
}
