namespace Vanterra.Game.Ui;

/// <summary>Shows one short message at a time: it slides in, stays a moment, and leaves.</summary>
public sealed class MessageController : Component
{
    private const float ShowSeconds = 2.5f;
    private const float SlideSpeed = 4;

    public static MessageController? Instance => Stage.Find<MessageController>();

    /// <summary>One message, with a part "Message" that carries the text.</summary>
    public required Template MessageHolder { get; init; }

    /// <summary>Leaves by <see cref="MotionOutMove"/> rather than the way it came.</summary>
    public bool MotionOut { get; set; }

    public Vector3 MotionOutMove { get; set; }
    public Vector3 FadeInStartPosition { get; set; } = new(0, -1, 0);
    public SceneObject? ActiveMessageHolder { get; private set; }

    /// <summary>Shows a text that is already translated.</summary>
    public void Spawn(string text)
    {
        ActiveMessageHolder?.Destroy();
        Cancel();
        ActiveMessageHolder = MessageHolder.Create(Object);
        ActiveMessageHolder.Part("Message").Require<TextMesh>().Text = text;
        ActiveMessageHolder.Add(new FadeIn { StartPosition = FadeInStartPosition, Speed = SlideSpeed });
        After(ShowSeconds, Reverse);
    }

    public void Reverse()
    {
        Cancel();
        if (ActiveMessageHolder is not { Exists: true } message)
            return;
        if (MotionOut)
        {
            var motion = message.Add(new Motion { Type = Motion.Types.Move });
            motion.Done += message.Destroy;
            motion.Move(MotionOutMove, SlideSpeed);
            return;
        }
        var fade = message.Require<FadeIn>();
        fade.Done += _ => message.Destroy();
        fade.Reverse(false);
    }
}
