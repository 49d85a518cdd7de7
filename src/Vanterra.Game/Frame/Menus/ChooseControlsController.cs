/*
 * Walks a new player through up to three panels and then loads the loader scene. A click sends the
 * current panel away and applies the choice; that panel's Done event then decides what comes next.
 * The scheme panel follows the language on a touch screen that is not a TV, and the info panel
 * only when controllers were picked there.
 */
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Frame.Menus;

/// <summary>Asks a new player for a language and, on a device that can be touched, for a control scheme.</summary>
public sealed class ChooseControlsController : Component
{
    private const float SlideSpeed = 4;
    private static readonly Vector3 SlideAway = new(0, 7, 0);

    /// <summary>The three panels, in the order they are shown. Each carries a fade too.</summary>
    public required Motion LanguageHolder { get; init; }
    public required Motion ControllersHolder { get; init; }
    public required Motion ControllersInfo { get; init; }
    public required MyButton English { get; init; }
    public required MyButton Spanish { get; init; }
    public required MyButton Dutch { get; init; }
    public required MyButton Touch { get; init; }
    public required MyButton Controllers { get; init; }
    public required MyButton ButtonInfoContinue { get; init; }

    protected override void Start()
    {
        English.Click += _ => Choose(i18n.SupportedLanguages.English);
        Spanish.Click += _ => Choose(i18n.SupportedLanguages.Spanish);
        Dutch.Click += _ => Choose(i18n.SupportedLanguages.Dutch);
        Touch.Click += _ => Choose(Scene.Controls.Touch);
        Controllers.Click += _ => Choose(Scene.Controls.Controllers);
        ButtonInfoContinue.Click += _ => Leave(ControllersInfo);
        LanguageHolder.Done += OnLanguageChosen;
        ControllersHolder.Done += OnControlsChosen;
        ControllersInfo.Done += Finish;
    }

    private static void Finish() => Stage.Load(Scene.Loader);

    /// <summary>
    /// Translates at this point, not at the start, so that the panel appears in the language just
    /// chosen. Index 0 falls on this panel because Leave emptied the shared button list before.
    /// </summary>
    private static void Show(Motion panel, float selectAfter)
    {
        i18n.TranslateGameObject(panel.Object);
        panel.Require<FadeIn>().ManualStart();
        var navigation = Scene.ButtonController!;
        navigation.Buttons.AddRange(panel.Object.AllBelow<MyButton>());
        navigation.Select(0, selectAfter);
    }

    /// <summary>Sends a panel away, unless it is still arriving or already leaving.</summary>
    private static bool Leave(Motion panel)
    {
        // Both the slide and the fade must have ended. On false the Choose methods drop the
        // choice, so a second click during the slide can't replace the first.
        if (!panel.IsDone || !panel.Require<FadeIn>().IsDone)
            return false;
        Scene.ButtonController!.Clear();
        panel.Move(SlideAway, SlideSpeed);
        return true;
    }

    private void Choose(i18n.SupportedLanguages language)
    {
        if (Leave(LanguageHolder))
            i18n.SwitchTo(language.ToString());
    }

    private void Choose(Scene.Controls scheme)
    {
        if (Leave(ControllersHolder))
            Scene.SwitchControls(scheme);
    }

    private void OnLanguageChosen()
    {
        if (MyInputManager.Instance.supportsTouchScreen() && !MyInputManager.isTV)
        {
            Show(ControllersHolder, 1);
            return;
        }

        // Without touch, or on a TV, there is nothing to ask: controllers are set and both
        // remaining panels are skipped.
        Scene.SwitchControls(Scene.Controls.Controllers);
        Finish();
    }

    private void OnControlsChosen()
    {
        // Choose has already switched the scheme by the time the panel is gone.
        if (Scene.Control == Scene.Controls.Touch)
            Finish();
        else
            Show(ControllersInfo, 0.5f);
    }
}
