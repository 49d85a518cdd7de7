/*
 * Turns a pointer release, the back input or a call from the button list into one action. OnClick
 * applies the lock, plays the sound and sets Clicked; Do then acts at once, or for Actions.Scale
 * only when Animate has brought the button back to its size. The look is worked out separately,
 * from Disabled and Highlighted, whenever either is set.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Controls;

namespace Vanterra.Game.Ui;

/// <summary>The game's one clickable control: by pointer, by the back input, or through the <see cref="ButtonController"/>.</summary>
public class MyButton : Component
{
    public const float fireRate = 0.3f;

    private const float SoundGap = 0.5f;
    private static readonly Color PressedShade = new(0.85f, 0.85f, 0.85f);

    private SpriteRenderer? face;
    private SpriteRenderer? Icon;
    private Vector2 OriginalScale;
    private int ScaleDirection = -1;
    /// <summary>
    /// Level time of the last press that made a sound, not of the last click.
    /// </summary>
    private float LastClick;

    public delegate void EventHandler(SceneObject button);

    public enum Actions
    {
        Default,

        /// <summary>Grows and shrinks, and then acts.</summary>
        Scale,
    }

    public event EventHandler? Click;

    public bool backButton { get; set; }
    public Actions Action { get; set; }
    public bool Hover { get; set; } = true;

    /// <summary>Highlights under touch controls too, and counts as having an action.</summary>
    public bool ForceHover { get; set; }

    public Color hoverColor { get; set; } = new(0, 0.43529412f, 0.72156864f);
    public Color normalColor { get; set; }
    public Sprite? DefaultSprite { get; set; }
    public Sprite? HoverSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }
    public Sprite? IconSprite { get; set; }
    public Sprite? IconHoverSprite { get; set; }
    public AudioClip? Sound { get; set; }
    public bool PlaySound { get; set; } = true;

    /// <summary>Loaded by a click that nobody listens to.</summary>
    public string SceneName { get; set; } = "";

    /// <summary>With neither listener nor scene, a click has this component call <see cref="methodToRun"/>.</summary>
    public Component? scriptToRun { get; set; }

    public Action? methodToRun { get; set; }

    public bool Clicked { get; private set; }
    public bool Disabled { get; private set; }
    public bool Highlighted { get; private set; }

    /// <summary>
    /// The lookup is repeated on each read until a text is found, and kept from then on.
    /// </summary>
    public TextMesh? Label => field ??= Object.Find("Text")?.Get<TextMesh>();

    private bool Hovers => Hover && Scene.Control != Scene.Controls.Touch;

    /// <summary>
    /// A scene name does not count here, so OnClick and OnPointerEnter test it themselves, and
    /// keyboard navigation passes over a button that has nothing but a scene.
    /// </summary>
    public bool HasClickEvent() =>
        ForceHover || Click is not null || (scriptToRun is not null && methodToRun is not null);

    public virtual void OnClick()
    {
        // The lock belongs to the run and not to this button, so a click here also holds off the
        // other buttons for 0.3 s of real time.
        var shared = Run.State<ClickLock>();
        if (!this.Exists || Disabled || Time.Real <= shared.nextFire)
            return;
        // Taken before the check for an action, so even a button with nothing to do starts the
        // lock.
        shared.nextFire = Time.Real + fireRate;
        if (!HasClickEvent() && SceneName == "" && scriptToRun is null && methodToRun is null)
        {
            Log.Warning("Has no click event or scenename");
            return;
        }
        // Silent while a click is still playing out, and within half a second of the last sound.
        // As LastClick begins at 0, the first half second of a level is silent too.
        if (PlaySound && !Clicked && Scene.TimeSinceLevelStart > LastClick + SoundGap)
        {
            LastClick = Scene.TimeSinceLevelStart;
            // Not through a source of its own, which a change of scene would cut short.
            Audio.Play(Sound ?? Resources.Load<AudioClip>("Menu-button-press"));
        }
        // A second click during the animation must not store the enlarged scale as the size to
        // return to.
        if (!Clicked)
            OriginalScale = Object.Scale;
        Clicked = true;
        if (Action == Actions.Default)
            Do();
    }

    /// <summary>Acts at once, without lock, sound or animation.</summary>
    public void Do()
    {
        // Only the first match acts. A listener therefore keeps SceneName from being loaded here,
        // and has to load it itself if it wants to, as the back button of the achievements list
        // does.
        if (Click is not null)
            Click(Object);
        else if (SceneName != "")
        {
            Log.Message("Button loading scene: " + SceneName);
            Stage.Load(SceneName);
        }
        else if (scriptToRun is not null && methodToRun is not null)
            scriptToRun.After(0, methodToRun);
        else
            Log.Error($"None were satified:{scriptToRun} method:{methodToRun?.Method.Name}");
    }

    public void Select() => Highlight(true);

    public void Deselect() => Highlight(false);

    public void Disable() => SetDisabled(true);

    public void Enable() => SetDisabled(false);

    /// <summary>Enables it, or disables it and fades it to this opacity.</summary>
    public void SetUsable(bool usable, float faded)
    {
        SetDisabled(!usable);
        foreach (var picture in Object.AllBelow<SpriteRenderer>())
            picture.Tint = Color.White.WithAlpha(usable ? 1 : faded);
    }

    /// <summary>Shows a finished text, which a later translation of the screen leaves alone.</summary>
    public void SetText(string text)
    {
        if (Label is { } label)
            (label.Text, label.Key) = (text, null);
    }

    protected override void Wake()
    {
        // The pictures and label colour found now become the normal look, replacing values set
        // earlier. To change the picture later, set DefaultSprite, since ShowFace overwrites the
        // renderer's sprite.
        face = Get<SpriteRenderer>();
        DefaultSprite = face?.Sprite;
        Icon = Object.Find("Icon")?.Get<SpriteRenderer>();
        IconSprite = Icon?.Sprite;
        normalColor = Label?.Color ?? Color.White;
        if (DefaultSprite is null)
            Log.Warning(Object.Name + " has no picture");
        else if (Hover && HoverSprite is null)
            Log.Warning(Object.Name + " has no hover picture");
        ShowFace();
    }

    protected override void Frame()
    {
        // A modal panel in front keeps the back input from buttons outside it.
        if (backButton && InputMine.IsBackPressed && !ButtonController.Covers(Object))
            OnClick();
        // For the default action Clicked lasts only until this point; for Scale it stays set until
        // Animate ends.
        if (Clicked && Action == Actions.Scale)
            Animate();
        else
            Clicked = false;
    }

    protected override void OnPointerDown() => face?.Color = Disabled ? Color.White : PressedShade;

    protected override void OnPointerUp()
    {
        face?.Color = Color.White;
        // The click comes on release; an interrupted press only restores the colour.
        if (!Input.WasInterrupted)
            OnClick();
    }

    protected override void OnPointerEnter()
    {
        bool wanted = ForceHover || (Hovers && (HasClickEvent() || SceneName != ""));
        var navigation = Object.GetAbove<ButtonController>() ?? Scene.ButtonController;
        // A list that holds this button moves the highlight itself, which also clears the previous
        // entry. With no list, or an index of -1, the button highlights itself.
        if (wanted && !(navigation?.Select(this, 0) >= 0))
            Select();
    }

    protected override void OnPointerExit()
    {
        if (Hovers)
            Deselect();
    }

    protected override void OnDisable()
    {
        face?.Color = Color.White;
        Deselect();
    }

    private void Animate()
    {
        // Grows until 1.2 times the size, then shrinks. With frames of 0.02 s the factor is 1.06,
        // giving 1.06, 1.12, 1.19 and 1.26; it then falls by 0.94 a frame and drops below 1 on the
        // eighth, where Do runs.
        Object.Scale *= 1 - 3 * Time.Delta * ScaleDirection;
        float growth = MathF.Abs(Object.Scale.X / OriginalScale.X);
        if (growth >= 1.2f)
            ScaleDirection = 1;
        else if (!(growth > 1))
        {
            (Object.Scale, Clicked, ScaleDirection) = (OriginalScale, false, -1);
            // Comes last, when scale and Clicked are already reset, because the action may load a
            // scene or click again.
            Do();
        }
    }

    private void Highlight(bool on)
    {
        // An inactive button without a highlight is left alone, but one that has it goes on, so
        // that OnDisable can clear it.
        if (!Object.ActiveInScene && !Highlighted)
            return;
        // Asking for the highlight is not enough: under touch controls only ForceHover grants it.
        Highlighted = on && (ForceHover || Hovers);
        ShowFace();
        Label?.Color = Highlighted ? hoverColor : normalColor;
        Label?.Tint = Color.White;
        if (IconHoverSprite is not null)
            Icon?.Sprite = Highlighted ? IconHoverSprite : IconSprite;
    }

    private void SetDisabled(bool disabled)
    {
        Disabled = disabled;
        ShowFace();
    }

    // A disabled button keeps its look under the pointer; its label alone shows the highlight.
    private void ShowFace() =>
        face?.Sprite =
            (Disabled ? DisabledSprite : null) ?? (Highlighted ? HoverSprite : null) ?? DefaultSprite ?? face.Sprite;

    private sealed class ClickLock
    {
        /// <summary>
        /// Real time up to which clicks are ignored.
        /// </summary>
        public float nextFire;
    }
}
