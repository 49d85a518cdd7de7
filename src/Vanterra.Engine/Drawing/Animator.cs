namespace Vanterra.Engine.Drawing;

/// <summary>Plays frame animations on its object's <see cref="SpriteRenderer"/>.</summary>
public sealed class Animator : Component
{
    private Animation? playing;
    private float time;

    /// <summary>Setting it starts its first animation.</summary>
    public required AnimationSet Animations
    {
        get;
        set
        {
            field = value;
            (Current, playing) = value.GetAt(0);
            time = 0;
            if (Awake)
                Wake();
        }
    }

    /// <summary>The trigger of the animation that is playing.</summary>
    public string Current { get; private set; } = "";

    public float Speed { get; set; } = 1;

    /// <summary>Starts that animation from its first frame; a name that the set lacks changes nothing.</summary>
    public void Trigger(string name)
    {
        if (Animations.TryGetValue(name, out var animation))
            (Current, playing, time) = (name, animation, 0);
    }

    protected override void Wake()
    {
        foreach (var animation in Animations.Values)
            for (int i = 0; i < animation.Frames.Count; i++)
                Resources.Prepare(animation.Frames[i]);
        Show();
    }

    protected override void LateFrame()
    {
        time += Time.Delta * Speed;
        if (playing is { Loop: false, Next: { } next } && time * playing.FramesPerSecond >= playing.Frames.Count)
            Trigger(next);
        Show();
    }

    private void Show()
    {
        var frames = playing!.Frames;
        int frame = (int)(time * playing.FramesPerSecond);
        Require<SpriteRenderer>().Sprite = frames[
            playing.Loop ? frame % frames.Count : Math.Min(frame, frames.Count - 1)
        ];
    }
}
