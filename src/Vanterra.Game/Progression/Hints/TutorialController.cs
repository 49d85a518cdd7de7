using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression.Missions;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Progression.Hints;

/// <summary>
/// Shows hints, one at a time: a speaker, a typed message, and perhaps a shade and an arrow on what it is about. In a
/// mission a hint holds one pause for as long as it shows.
/// </summary>
public partial class TutorialController : Component
{
    private const string PauseKey = "TutorialController";
    private const float Delay = 0.1f;
    private const float FadeSpeed = 4;
    private const float Lowering = 3.1f;

    // Just enough to bring the bubble's top under the first mission's counter.
    private const float UnderCounter = 0.95f;

    // From a hint's point to the origins of its shade and its arrow.
    private static readonly Vector3 ToShade = new(0, 2.5f, -0.3f);
    private static readonly Vector3 ToArrow = new(0, 1.5f, -0.6f);

    private readonly List<SceneObject> Temp = [];
    private bool holdsPause;
    private bool waitingTurn;

    /// <summary>A hint was closed and no other took its place.</summary>
    public event Action<TutorialController>? TutorialStreakDone;

    public bool HideSpeakerOnStartup { get; set; } = true;

    /// <summary>Inactive while hidden, as is the cloud.</summary>
    public required SceneObject Speaker { get; init; }

    public required FadeIn TextCloud { get; init; }
    public required TypingText Message { get; init; }
    public required MyButton ButtonOk { get; init; }

    /// <summary>When set, it is lowered out of the way of an arrow that points up.</summary>
    public SceneObject? Movable { get; set; }

    /// <summary>When set, the shade of every hint.</summary>
    public Template? ShadePrefab { get; set; }

    /// <summary>The hint that is showing or about to.</summary>
    public Tutorial? ActiveTutorial { get; private set; }

    /// <summary>How many hints have been started here. A follow-up names the count that it comes after.</summary>
    public int TutorialCount { get; private set; }

    /// <summary>Shows a hint in a moment, in place of any other. The position is a point of the world, or zero for none.</summary>
    public void StartManualTutorial(
        Vector2 Position,
        string Message,
        bool ShowButton = true,
        bool Shade = true,
        bool Reversed = false,
        bool Arrow = true,
        string Prefab = "",
        float ArrowAngle = 0
    )
    {
        ActiveTutorial = new(ToLocal(Position), Message, ShowButton, Shade, Reversed, Arrow, Prefab)
        {
            ArrowAngle = ArrowAngle,
        };
        Cancel(StartManualTutorialDelayed);
        After(Delay, StartManualTutorialDelayed);
    }

    /// <summary>Puts the shade and the arrow, as far as they show, on other points of the world.</summary>
    public void MoveHighlight(Vector2 shade, Vector2 arrow)
    {
        if (ActiveTutorial is not { } hint || Temp.Count == 0)
            return;
        if (hint.Shade)
            Temp[0].LocalPosition = ToLocal(shade).WithZ(0) + ToShade;
        if (hint.Arrow)
            Temp[^1].LocalPosition = ToLocal(arrow).WithZ(0) + ToArrow;
    }

    /// <summary>The arrow of the hint that is showing, if it has one.</summary>
    public SceneObject? ArrowMark => ActiveTutorial is { Arrow: true } && Temp.Count > 0 ? Temp[^1] : null;

    /// <summary>Closes the hint, even one that is still on its way in.</summary>
    public void OnOk(SceneObject? button = null)
    {
        if (holdsPause)
        {
            holdsPause = false;
            Scene.level?.OnResume(false);
        }
        if (HideTutorial(true))
            OnTutorialStreakDone();
    }

    /// <summary>False when the next hint has taken this one's place.</summary>
    public bool HideTutorial(bool CheckFollowUp)
    {
        ClearHighlight();
        StopArriving();
        Cancel(StartManualTutorialDelayed);
        if (CheckFollowUp && CheckFollowupTutorial())
            return false;
        ActiveTutorial = null;
        Speaker.Speak(false);
        Speaker.Active = TextCloud.Object.Active = ButtonOk.Object.Active = false;
        return true;
    }

    protected virtual void OnTutorialStreakDone() => TutorialStreakDone?.Invoke(this);

    protected override void Wake()
    {
        ButtonOk.Click += OnOk;
        Message.Done += OnDoneTyping;
        Speaker.Get<FadeIn>()?.Speed *= FadeSpeed;
        TextCloud.Speed *= FadeSpeed;
        HideTutorial(false);
    }

    protected override void Start()
    {
        if (!HideSpeakerOnStartup)
            ShowSpeaker();
        // A duel borrows a mission's file, and can't wait for one player to read.
        if (Scene.level is not { } level || Level.IsDuel)
            return;
        level.WaveStarted += OnWaveStarted;
        level.Pause += OnLevelPause;
        AtEnd(() =>
        {
            level.WaveStarted -= OnWaveStarted;
            level.Pause -= OnLevelPause;
        });
        SetData(level.data);
    }

    private static void Play(FadeIn fade)
    {
        if (!fade.Object.Active)
            fade.Rewind();
        fade.Object.Active = true;
        fade.ManualStart();
    }

    private Vector2 ToLocal(Vector2 world) => world == Vector2.Zero ? world : Object.ToLocal(world);

    private void StartManualTutorialDelayed() => StartTutorial(ActiveTutorial!);

    private void StartTutorial(Tutorial tutorial)
    {
        Take(tutorial);
        StopArriving();
        Message.Content.Enabled = ButtonOk.Object.Active = false;
        if (!WaitsForTurn())
            FadeInSpeaker();
    }

    // A screen that holds the level is in front: the hint takes its place among the level's pauses and shows when its
    // turn comes, rather than over that screen, whose keys it would leave pressing a panel that can't be read.
    private bool WaitsForTurn()
    {
        if (waitingTurn)
            return true;
        if (holdsPause || Scene.level is not { } level || Level.IsDuel || !Scene.IsPaused())
            return false;
        holdsPause = waitingTurn = true;
        Speaker.Speak(false);
        Speaker.Active = TextCloud.Object.Active = false;
        level.OnPause(false, PauseKey);
        return true;
    }

    private void OnLevelPause(bool _, string key)
    {
        if (key != PauseKey || !waitingTurn)
            return;
        waitingTurn = false;
        // Hidden while it waited: its turn passes on at once.
        if (ActiveTutorial is null)
        {
            holdsPause = false;
            Scene.level?.OnResume(false);
        }
        else
            FadeInSpeaker();
    }

    private void FadeInSpeaker()
    {
        ShowSpeaker();
        if (Speaker.Get<FadeIn>() is { } fade)
            fade.Done += FadeInTextCloud;
        else
            FadeInTextCloud(false);
    }

    private void Take(Tutorial tutorial)
    {
        Log.Message("StartTutorial " + tutorial.message);
        ActiveTutorial = tutorial;
        TutorialCount++;
        Movable?.LocalPosition = new(0, -Drop(tutorial), 0);
        if (tutorial.Node is { } entry)
            Forget(entry);
    }

    private static float Drop(Tutorial tutorial) =>
        tutorial is { Reversed: true, Arrow: true } ? Lowering
        : Stage.Find<Level1Controller>() is { CounterShown: true } ? UnderCounter
        : 0;

    private void ShowSpeaker()
    {
        if (Speaker.Get<FadeIn>() is { } fade)
            Play(fade);
        Speaker.Active = true;
    }

    private void StopArriving()
    {
        Speaker.Get<FadeIn>()?.Done -= FadeInTextCloud;
        TextCloud.Done -= DisplayMessage;
    }

    private void FadeInTextCloud(bool _)
    {
        StopArriving();
        Audio.Play(Resources.Load<AudioClip>("Sounds/TextCloud"));
        Play(TextCloud);
        TextCloud.Done += DisplayMessage;
    }

    private void DisplayMessage(bool _)
    {
        StopArriving();
        if (WaitsForTurn())
            return;
        var hint = ActiveTutorial!;
        ButtonOk.Object.Active = hint.ShowButton;
        if (hint.ShowButton && Scene.ButtonController is { } navigation)
        {
            navigation.Buttons.Remove(ButtonOk);
            navigation.Add(ButtonOk, -1, true, 0.5f);
        }
        if (!holdsPause && Scene.level is { } level)
        {
            holdsPause = true;
            level.OnPause(false, PauseKey);
        }
        HighlightPoint(hint);
        Speaker.Speak(true);
        (Message.Content.Enabled, Message.Content.Shown) = (true, 0);
        Message.SetText(i18n.t(hint.message));
    }

    private void OnDoneTyping() => Speaker.Speak(false);

    private void HighlightPoint(Tutorial hint)
    {
        ClearHighlight();
        if (hint.position == Vector2.Zero)
            return;
        var anchor = hint.position.WithZ(0);
        if (hint.Shade)
        {
            string name = hint.ShadePrefab == "" ? "Tutorial-Shade" : hint.ShadePrefab;
            Mark(ShadePrefab ?? Resources.Load<Template>(name), anchor + ToShade);
        }
        if (hint.Arrow)
        {
            var turn = Maths.Direction(hint.ArrowAngle);
            var lift = new Vector3(-turn.Y * ToArrow.Y, turn.X * ToArrow.Y, ToArrow.Z);
            var arrow = Mark(Resources.Load<Template>("Tutorial-Arrow"), anchor + lift);
            arrow.Scale = new(1, hint.Reversed ? -1 : 1);
            arrow.LocalAngle = hint.ArrowAngle;
        }
    }

    private SceneObject Mark(Template template, Vector3 position)
    {
        Temp.Add(template.Create(Object, mark => mark.LocalPosition = position));
        return Temp[^1];
    }

    private void ClearHighlight()
    {
        foreach (var mark in Temp)
            mark.Destroy();
        Temp.Clear();
    }
}
