/*
 * Builds and runs what players and enemies have in common: the behaviours, the body lookup, motor
 * and sounds, steering and the map's edge. A body must exist below the controller before Start,
 * which reads its properties, loads its pictures and subscribes to the level. From then on Frame
 * handles the edge, gun cooldown, items and picture, in that order, while states and headings come
 * from the behaviours and subclasses. The motor's resume, the guns and the health setter check
 * ai_state before they act.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Planes;

/// <summary>
/// What all planes share. The controller's object stays where it was made; its child, the body, is what flies.
/// </summary>
public abstract partial class PlaneController : HittableObject
{
    private const int RollPictures = 10;

    private readonly Sprite[] rotations = new Sprite[RollPictures];
    private AudioSource? MotorAudioSource;
    private bool turnsAtEdges;

    /// <summary>
    /// Runs before there is a body, so the behaviours may keep the reference but not yet read plane
    /// or Props.
    /// </summary>
    protected PlaneController()
    {
        (attack, looping, idle, leftright) = (new(this), new(this), new(this), new(this));
        (crash, death) = (new(this), new(this));
        Items = new(this);
        hideMuzzleFlash = () => ShootFire?.Active = false;
        clearTint = () => planeSpriteRenderer.Tint = Color.White;
    }

    /// <summary>The number travels in a duel.</summary>
    public enum AI_STATE
    {
        /// <summary>
        /// ATTACK is 0 and CRASH is 3; Enemy.OnEvent casts the number back, so a new state belongs
        /// at the end.
        /// </summary>
        ATTACK,
        LOOPING,
        IDLE,
        CRASH,
        DEATH,
        FALLING,
        LEFTRIGHT,
        ATTACKBUILDING,
    }

    public virtual AI_STATE ai_state { get; set; } = AI_STATE.IDLE;

    /// <summary>The flying body.</summary>
    public SceneObject plane => Props.Object;

    /// <summary>
    /// Cached at the first read, so the body can't be exchanged afterwards.
    /// </summary>
    public PlaneProperties Props =>
        field ??= Object.GetBelow<PlaneProperties>() ?? throw new MissingContentException("body of", Object.Name);

    public Body myRigidbody => field ??= plane.Require<Body>();
    public ItemController Items { get; }
    /// <summary>
    /// Also true for the copy of another duellist's plane; this device's own is IsPlayer without
    /// IsCopy.
    /// </summary>
    public bool IsPlayer { get; protected init; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; }
    public Vector3 SpawnPosition { get; private set; }

    /// <summary>The player's aiming arrow, which points up at angle 0.</summary>
    public SceneObject? PlaneArrow { get; protected set; }

    /// <summary>Plays the plane's sounds, other than its motor.</summary>
    public AudioSource Effects { get; private set; } = null!;

    protected Attack attack { get; }
    protected Looping looping { get; }
    protected Idle idle { get; }
    protected LeftRight leftright { get; }
    protected Crash crash { get; }

    private Death death { get; }
    private Particles? Steam { get; set; }
    private SpriteRenderer planeSpriteRenderer => field ??= plane.Require<SpriteRenderer>();

    /// <summary>Which of the ten pictures shows at a heading: the plane rolls as it turns, so it never flies upside down.</summary>
    public static (int Number, bool Flipped) PictureAt(float heading) =>
        Maths.Round((heading + 30) / 30) switch
        {
            11 => (9, true),
            12 => (8, true),
            13 => (1, false),
            var number => (number, false),
        };

    public override int GetPointsForKill() => Props.PointsForKill;

    public override bool GetIsPlayer() => IsPlayer;

    public override Vector3 GetPosition() => plane.Position;

    public override float GetPointsTextOffset() => 0.5f;

    public bool IsOnWorld() =>
        MapManager.Instance is { } map
        && MathF.Abs(plane.Place.X) < map.MapWidth / 2
        && MathF.Abs(plane.Place.Y) < map.MapHeight / 2;

    public virtual void SteerUp() => Steer(1);

    public virtual void SteerDown() => Steer(-1);

    /// <summary>One frame's turn towards a heading, as far as the plane's agility allows.</summary>
    public void TurnTowards(float heading) => plane.Angle = Maths.LerpAngle(plane.Angle, heading, Props.GetAgility());

    public virtual void Idle()
    {
        ai_state = AI_STATE.IDLE;
        TurnOnMotor();
    }

    public virtual void Looping() => ai_state = AI_STATE.LOOPING;

    public virtual void Attack() => ai_state = AI_STATE.ATTACK;

    public virtual void Fall()
    {
        ai_state = AI_STATE.FALLING;
        TurnOfMotor();
    }

    public void TurnOnMotor()
    {
        // The steam decides for the sound too: for a body without it, or before Start has found
        // it, neither changes.
        if (Steam is null)
            return;
        Steam.Emitting = true;
        MotorAudioSource?.Play();
    }

    public void TurnOfMotor()
    {
        if (Steam is null)
            return;
        Steam.Emitting = false;
        MotorAudioSource?.Pause();
    }

    protected override void Start()
    {
        Steam = plane.Find("Steam")?.Get<Particles>();
        ShootFire = plane.Find("Explosion-Fire");
        ShootFire?.Active = false;
        Health = Props.Health;
        // Comes after Health, by which the setter divides.
        CurrentHealth = Health;
        Speed = Props.GetSpeed();
        SpawnPosition = Object.Position;
        turnsAtEdges = Stage.Name != "MultiplayerMain";
        for (int i = 0; i < RollPictures; i++)
            Resources.Prepare(rotations[i] = Resources.Load<Sprite>($"{Props.type}/{Props.type}{i + 1}"));
        FollowLevel();
        AddSounds();
        if (Props.Bomber)
            ai_state = AI_STATE.LEFTRIGHT;
    }

    protected override void Frame()
    {
        // First, so that OnRotate already shows the turned heading.
        TurnAtEdge();
        CoolGuns();
        Items.Update();
        OnRotate();
    }

    protected void OnRotate()
    {
        // Heading 90 gives (90 + 30) / 30 = 4, unflipped; 300 gives 11, which is picture 9
        // flipped; 350 rounds to 13, picture 1 again. The heading has to be within 0 to 360, or
        // the index can leave the array.
        var (number, flipped) = PictureAt(plane.Angle);
        planeSpriteRenderer.Sprite = rotations[number - 1];
        planeSpriteRenderer.FlipY = flipped;
    }

    private void Steer(int side)
    {
        // A turn per frame, not per second: with the default agility, 0.04 × 90 = 3.6 degrees, or
        // 100 frames for a circle.
        if (!Scene.IsPaused())
            plane.Angle += side * Props.GetAgility() * 90;
    }

    private void TurnAtEdge()
    {
        if (MapManager.Instance is not { } map)
            return;
        var (left, right) = Props.Bomber ? (-map.MapWidth / 2, map.MapWidth / 2) : (map.MapMinX, map.MapMaxX);
        float x = plane.Place.X;
        // Turns only a plane that is outside and still heading out; one on its way back would
        // otherwise be turned again in each frame until it is inside.
        if (!(x < left && plane.Right.X < 0) && !(x > right && plane.Right.X > 0))
            return;
        if (Props.Bomber)
        {
            plane.Mirrored = !plane.Mirrored;
        }
        else if (turnsAtEdges)
        {
            // Reverses left and right and keeps the climb: 30 becomes 150.
            plane.Angle = 180 - plane.Angle;
            PlaneArrow?.Angle *= -1;
        }
    }

    private void FollowLevel()
    {
        if (Scene.level is not { } level)
            return;
        level.Pause += OnPause;
        level.Resume += OnResume;
        // A copy comes back when its owner says so, not when this device's plane does.
        if (!IsCopy)
            level.Respawn += OnRespawn;
        // Without this the level would keep calling a plane that is gone. Removing a handler that
        // was never added, as for a copy, does nothing.
        AtEnd(() =>
        {
            level.Pause -= OnPause;
            level.Resume -= OnResume;
            level.Respawn -= OnRespawn;
        });
    }

    private void OnPause(bool ByPlayer, string key) => TurnOfMotor();

    private void OnResume(bool ByPlayer)
    {
        if (!IsDeath() && ai_state != AI_STATE.FALLING)
            TurnOnMotor();
    }

    private void AddSounds()
    {
        // A body with its own source gets no motor sound, and MotorAudioSource stays null.
        if (plane.Get<AudioSource>() is { } own)
        {
            Effects = own;
            return;
        }
        bool ours = IsPlayer && !IsCopy;
        Effects = plane.Add(new AudioSource { Volume = 0.6f, Positional = !ours });
        // At a speed of 4.4 the pitch is 0.75 + 0.275 = 1.025, and planes other than this device's
        // own add up to 0.09 by their id.
        MotorAudioSource = plane.Add(
            new AudioSource
            {
                Clip = Resources.Load<AudioClip>("Sounds/Plane/Motor"),
                Loop = true,
                Positional = !ours,
                Volume = ours ? 1 : 0.35f,
                // Motors of one pitch would merge into a single loud one.
                Pitch = 0.75f + Speed / 16 + (ours ? 0 : Object.Id % 7 * 0.015f),
            }
        );
        MotorAudioSource.Play();
    }
}
