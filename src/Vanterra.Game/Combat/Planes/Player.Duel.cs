using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Frame;
using static Vanterra.Game.Combat.Duels.NetworkManager.EventType;

namespace Vanterra.Game.Combat.Planes;

// Each device rules its own plane and tells the other. Both planes hear every event, and only one acts on it.
public sealed partial class Player
{
    private const float SecondsBetweenPositions = 2;
    private const float SecondsOfPatience = 15;
    private const float TravelSeconds = 0.1f;

    // On average, with ten of them a second.
    private const float VelocityAgeSeconds = 0.05f;
    private const float SwingShare = 0.25f;
    private const float LabelDepth = -0.1f;

    private SceneObject? playerLabel;
    private int? duelHealth;
    private int counter = 3;
    private float nextPositionTime;
    private Vector2 nextPosition;
    private Vector2 lead;
    private bool owesShot;

    public bool InDuel => View is { IsShared: true };

    public void OnEvent(byte eventcode, object? content, int senderid)
    {
        if (IsCopy)
            FollowOwner((NetworkManager.EventType)eventcode, content);
        else
            FollowMatch((NetworkManager.EventType)eventcode, content);
    }

    protected override void PhysicsStep()
    {
        if (IsAnnounced && Time.Now > nextPositionTime)
        {
            NetworkManager.SendPosition(plane.Place);
            nextPositionTime = Time.Now + SecondsBetweenPositions;
        }
        if (IsCopy)
            KeepUp();
    }

    private static bool IsLevel(object? value) => value is int and >= 1 and <= 3;

    // The owner has flown on while a message travelled, so the copy flies that much ahead of what it was told. The
    // lead swings round with each turn, or it would point the wrong way until the next position came.
    private void KeepUp()
    {
        var velocity = myRigidbody.Velocity;
        var swing = (velocity * (TravelSeconds + VelocityAgeSeconds) - lead) * SwingShare;
        lead += swing;
        plane.Place += swing;
        if (nextPosition == Vector2.Zero)
            return;
        var expected = nextPosition + velocity * TravelSeconds;
        if (Vector2.Distance(plane.Place, expected) > 0.2f)
            (plane.Place, lead) = (expected, velocity * (TravelSeconds + VelocityAgeSeconds));
        nextPosition = Vector2.Zero;
    }

    private bool JoinDuel()
    {
        var view = View!;
        if (
            view.Values is not [string type, int health and <= 100, int fire, int defense, int speed, int agility]
            || !view.Values[2..].All(IsLevel)
            || Resources.Find<Template>("Planes/" + type) is not { } template
        )
            return false;
        duelHealth = health;
        var body = template.Create(Object);
        body.Place = Object.Place + new Vector2(0, Net.IsMaster ? 1 : -1);
        Props.SetProperties(fire, defense, speed, agility);
        view.Observed.Add(
            body.Add(
                new MyTandemTransformView
                {
                    m_PositionModel = { LerpSpeed = 5 },
                    m_RotationModel = { Synchronised = true, LerpSpeed = 5 },
                    m_ScaleModel = { Synchronised = true },
                }
            )
        );
        view.Observed.Add(new BodyView(myRigidbody));
        Net.Listen(this, OnEvent);
        if (IsCopy)
        {
            playerLabel = Stage.Spawn("PlayerName", Object);
            // Before the planes, yet behind the heads-up display that the opponent may fly under.
            playerLabel.LocalPosition = playerLabel.LocalPosition with
            {
                Z = LabelDepth,
            };
            playerLabel.Require<TextMesh>().Text = view.Owner!.Name;
        }
        return true;
    }

    private void FlyAsCopy()
    {
        CoolGuns();
        // Messages bunch up on their way, and a shot that comes a moment early must not be lost to the cooldown.
        if (owesShot && ShootTimer <= 0)
        {
            owesShot = false;
            Shoot();
        }
        if (Scene.IsPaused())
            myRigidbody.Velocity = Vector2.Zero;
        playerLabel?.Place = plane.Place + new Vector2(0, 0.85f);
        OnRotate();
    }

    private void CountDown()
    {
        ui?.SetNoticeText(counter > 0 ? counter.ToString() : "");
        if (counter-- > 0)
            After(1, CountDown);
        else if (Net.IsMaster)
            NetworkManager.SendBeginGame();
        else
            After(SecondsOfPatience, LeaveUnlessBegun);
    }

    // No button works while the clock stands, so a master who never starts it would hold the guest for ever.
    private static void LeaveUnlessBegun()
    {
        if (Scene.TimeSinceLevelStart == 0)
            NetworkManager.Instance?.LoseOpponent();
    }

    private void ConcedeGame()
    {
        if (Scene.level is not { } level)
            return;
        NetworkManager.ScoreForOpponent();
        level.OnRespawn();
        if (IsAnnounced)
            NetworkManager.SendRespawn(plane.Place);
    }

    private void FollowOwner(NetworkManager.EventType type, object? content)
    {
        switch (type, content)
        {
            case (NetworkManager.EventType.Shoot, _):
                owesShot = true;
                break;
            case (NetworkManager.EventType.HealthChange, double health):
                CurrentHealth = Math.Min(health, Health);
                break;
            case (Position, Vector2 place):
                nextPosition = place;
                break;
            case (Respawn, Vector2 place):
                // The copy flies a little behind, and has not met the ground yet.
                Death();
                OnRespawn();
                nextPosition = place;
                break;
            case (ItemPickedUp, object?[] and [int id, int kind, int level]) when id == View!.ViewId:
                if (Item.Instantiate((Item.Types)kind, level, Items) is { ActivateManual: false } item)
                    item.Start(this);
                break;
        }
    }

    private static void FollowMatch(NetworkManager.EventType type, object? content)
    {
        if (Scene.level is not { IsOver: false } running)
            return;
        switch (type, content)
        {
            case (BeginGame, _):
                Scene.Resume();
                break;
            case (WaveStarted, _):
                running.NotifyWaveStarted();
                break;
            case (SpawnPickup, object?[] and [int kind, int level, Vector2 place])
                when IsLevel(level) && Item.Has((Item.Types)kind):
                running._Scene.SpawnPickupFromNetwork((Item.Types)kind, level, place.X, place.Y);
                break;
        }
    }
}
