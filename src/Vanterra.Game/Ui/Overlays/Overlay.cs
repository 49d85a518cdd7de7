namespace Vanterra.Game.Ui.Overlays;

/// <summary>A panel over the running scene, which slides away upwards when it is done.</summary>
public partial class Overlay : Component
{
    private const float SlideHeight = 7;
    private const float SlideSpeed = 4;

    public delegate void OnDoneEventHandler();

    public enum Types
    {
        Win,
        Lose,
        Prize,
        Pause,
        Repair,
        Text,
        MultiplayerPause,
    }

    /// <summary>Raised just before the overlay's object goes.</summary>
    public event OnDoneEventHandler? Done;

    public Types Type { get; init; }

    public bool IsDissolving { get; private set; }

    /// <summary>The fades of the overlay's direct children, which bring it in.</summary>
    internal IEnumerable<FadeIn> Fades => Object.Children.Select(child => child.Get<FadeIn>()).OfType<FadeIn>();

    /// <summary>It has arrived and is not leaving, so a press on it is meant for it.</summary>
    protected bool IsAtRest => !IsDissolving && Object.GetBelow<FadeIn>() is null or { IsDone: true };

    public void SkipFadeIn()
    {
        foreach (var fade in Fades)
            fade.Skip();
    }

    /// <summary>Slides away, once, and then runs the handler, or else <see cref="OnFadedAway"/>.</summary>
    public virtual void Dissolve(Motion.OnDoneEventHandler? onDone = null)
    {
        if (IsDissolving)
            return;
        IsDissolving = true;
        var motion = Object.Add(new Motion { Type = Motion.Types.Move });
        motion.Done += onDone ?? OnFadedAway;
        motion.Move(new(0, SlideHeight, 0), SlideSpeed);
        Audio.Play("Menu-slide-up");
    }

    protected virtual void OnFadedAway()
    {
        OnDone();
        Object.Destroy();
    }

    protected virtual void OnDone() => Done?.Invoke();

    protected override void Start() => Object.Find("Retry")?.Get<MyButton>()?.Click += OnRetry;
}
