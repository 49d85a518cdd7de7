using Vanterra.Game.Frame;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens.Popups;

/// <summary>The strip on which the camp's popups stand side by side, each new one further left. It slides one into view.</summary>
public sealed partial class PopupManager : Component
{
    public const float popupDistance = 4.77f;

    private const float SlideSpeed = 4;
    private const float FrameScale = 0.32f;
    private const float ContentScale = 0.25f;
    private const float SmallFrameScale = 0.16f;
    private const float ShadeOpacity = 0.55f;

    private readonly List<MultiplayerPopup> Popups = [];
    private bool clearing;

    /// <summary>Raised for a popup in the large frame; not for messages and confirmations.</summary>
    public event Action? OnPopupSpawned;

    public static PopupManager? Instance => Stage.Find<PopupManager>();

    public required Template PopupPrefab { get; init; }
    public required Template ConfirmPrefab { get; init; }
    public required Template MessagePopup { get; init; }
    public required Motion Motion { get; init; }

    /// <summary>Stays behind the strip, and takes every click that misses a popup.</summary>
    public required Renderer Shade { get; init; }

    /// <summary>The place slid to: 0 for none, n for the n-th frame, and one beyond the last while clearing.</summary>
    public int ActiveIndex { get; private set; }

    public bool IsShowing => ActiveIndex >= 1 && ActiveIndex <= Popups.Count;

    public int GetPopupCount() => Popups.Count;

    public MultiplayerPopup? GetActivePopup() => IsShowing ? Popups[ActiveIndex - 1] : null;

    /// <summary>Opens the large frame about a new content. A button "ButtonUpgrade" in that steps back as well.</summary>
    public MultiplayerPopup Spawn(Template template)
    {
        var content = template.Create();
        content.Find("ButtonUpgrade")?.Require<MyButton>().Click += OnPopupBack;
        return Spawn(content);
    }

    /// <summary>Opens the large frame about a content that is already made.</summary>
    public MultiplayerPopup Spawn(SceneObject content)
    {
        var popup = Open(PopupPrefab, FrameScale, "ButtonBack", content, ContentScale);
        i18n.TranslateGameObject(popup.Object);
        OnPopupSpawned?.Invoke();
        return popup;
    }

    public MultiplayerPopup SpawnConfirm(Template template) =>
        Open(ConfirmPrefab, SmallFrameScale, "ButtonCancel", template.Create());

    public MultiplayerPopup SpawnMessagePopup(string title, string message)
    {
        var popup = Open(MessagePopup, SmallFrameScale, "ButtonOk");
        Write(popup.Object, "Title", title);
        Write(popup.Object, "Text", message);
        popup.Object.Part("Banner").Active = title != "";
        return popup;
    }

    public void MoveTo(int index)
    {
        ActiveIndex = index;
        Motion.MoveTo(Object.LocalPosition with { X = popupDistance * index }, SlideSpeed);
        foreach (var popup in Popups)
            popup.Navigation.Enabled = popup == GetActivePopup();
        Shade.Object.Active |= IsShowing;
    }

    /// <summary>Slides every frame out of view, and then destroys them.</summary>
    public void MoveTooFarAndClear()
    {
        clearing = true;
        MoveTo(Popups.Count + 1);
    }

    public void Clear()
    {
        Popups.ForEach(popup => popup.Object.Destroy());
        Popups.Clear();
        (clearing, ActiveIndex) = (false, 0);
        // Nothing is left to be seen sliding, and the next popup should come from its usual side.
        Object.LocalPosition = Object.LocalPosition with
        {
            X = 0,
        };
        Motion.MoveTo(Object.LocalPosition, SlideSpeed);
    }

    protected override void Wake() => Motion.Done += OnArrived;

    protected override void Frame()
    {
        float opacity = Math.Clamp(Shade.Color.A + (IsShowing ? 1.5f : -1.5f) * Time.Delta, 0, ShadeOpacity);
        Shade.Color = Shade.Color.WithAlpha(opacity);
        Shade.Object.Active = opacity > 0;
    }

    private static void Write(SceneObject holder, string part, string text) =>
        holder.Part(part).Require<TextMesh>().Text = text;

    private MultiplayerPopup Open(
        Template template,
        float scale,
        string backButton,
        SceneObject? content = null,
        float contentScale = 1
    )
    {
        // What is on its way out must neither take the new popup along nor come back behind it.
        if (clearing || ActiveIndex == 0)
            Clear();

        var frame = template.Create(Object, made => made.Scale = new(scale));
        frame.LocalPosition = new(-popupDistance * (Popups.Count + 1), 0, 0);
        frame.Part(backButton).Require<MyButton>().Click += OnPopupBack;
        var popup = frame.Require<MultiplayerPopup>();
        if (content is not null)
        {
            content.SetParent(frame);
            (content.LocalPosition, content.Scale) = (new(0, 0, -0.1f), new(contentScale));
            popup.Content = content;
            popup.Navigation.Buttons.InsertRange(0, content.AllBelow<MyButton>());
        }
        Popups.Add(popup);
        MoveTo(Popups.Count);
        Audio.Play("Sounds/Menu/SlideDown");
        return popup;
    }

    private void OnPopupBack(SceneObject button)
    {
        if (IsShowing)
            MoveTo(ActiveIndex - 1);
    }

    private void OnArrived()
    {
        if (GetActivePopup() is { } popup)
            popup.Navigation.Select(0, 0);
        else if (Popups.Count > 0 || clearing)
            Clear();
    }
}
