/*
 * Gathers the pictures in Start, and in Frame picks one of them by PlayTime while IsPlay is set.
 * Play starts the count anew.
 */
namespace Vanterra.Game.Legacy;

/// <summary>Steps through numbered pictures, from before there was an <see cref="Animator"/>.</summary>
public sealed class ForceAnimation : Component
{
    private Sprite?[] Sprites = [];
    private float StartTime;
    private float PlayTime;

    public required int Frames { get; init; }
    public required int FrameRate { get; init; }
    public required string SpriteDefaultName { get; init; }
    public bool IsPlay { get; set; }

    private SpriteRenderer AnimSprite => Require<SpriteRenderer>();

    public void Play() => (IsPlay, PlayTime, StartTime) = (true, 0, Time.Real / 1000);

    /// <summary>It can't be paused.</summary>
    public void Pause() { }

    /// <summary>
    /// The renderer's own picture is entry 0 and the numbered ones follow: with 4 frames, numbers 1
    /// to 3 are loaded.
    /// </summary>
    protected override void Start() =>
        Sprites = [
            AnimSprite.Sprite,
            .. Enumerable.Range(1, Frames - 1).Select(i => Resources.Load<Sprite>(SpriteDefaultName + i)),
        ];

    protected override void Frame()
    {
        PlayTime += Time.Real / 1000 - StartTime;
        // The remainder makes the sequence repeat: with 4 frames, a rounded 15 shows entry 3.
        if (IsPlay)
            AnimSprite.Sprite = Sprites[Maths.Round(PlayTime * FrameRate) % Frames];
    }
}
