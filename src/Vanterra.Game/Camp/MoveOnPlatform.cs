using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Camp;

/// <summary>
/// Paces a platform from end to end, and turns at the trees that its collider meets. The walker is drawn facing left,
/// with its position at its front foot and a box collider of its size.
/// </summary>
public sealed class MoveOnPlatform : Component
{
    private const float PauseChance = 0.001f;

    private float boxWidth;

    /// <summary>Raised after every turn, for what the walker carries.</summary>
    public event Action? Flipped;

    /// <summary>The strip, as { x, y, width }. Without one the walker stands still.</summary>
    public int[]? platform { get; set; }

    public bool canPause { get; set; } = true;
    public bool addRandomSpeed { get; set; } = true;

    /// <summary>World units a second; the sign is the direction.</summary>
    public float Speed { get; set; } = -1;

    public bool isRandomWaiting { get; private set; }

    /// <summary>Plays "Stand" during a pause and "Walk" after it.</summary>
    public Animator? Legs { get; init; }

    public void Flip()
    {
        Speed = -Speed;
        float side = Object.Scale.X;
        Object.Scale = Object.Scale with { X = -side };
        Object.LocalPosition += new Vector3(boxWidth * side, 0, 0);
        Flipped?.Invoke();
    }

    public void StopRandomWait()
    {
        isRandomWaiting = false;
        Legs?.Trigger("Walk");
    }

    protected override void Start()
    {
        boxWidth = Require<BoxCollider>().Size.X;
        if (addRandomSpeed)
            Speed += 0.4f * Dice.Value;
    }

    protected override void Frame()
    {
        if (platform is null || isRandomWaiting)
            return;
        if (canPause && Dice.Value < PauseChance)
        {
            isRandomWaiting = true;
            Legs?.Trigger("Stand");
            After(Dice.Range(0.5f, 2.5f), StopRandomWait);
            return;
        }
        float x = Object.Place.X;
        bool atEnd =
            Speed < 0
                ? x - boxWidth < MultiplayerSettings.RasterToUnit(platform[0])
                : x + boxWidth > MultiplayerSettings.RasterToUnit(platform[0] + platform[2]);
        if (atEnd)
            Flip();
        Object.Place += new Vector2(Speed * Time.Delta, 0);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Get<BuildingModel>() is { Type: BuildingItem.types.Tree })
            Flip();
    }
}
