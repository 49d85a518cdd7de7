using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression.Hints;
using Vanterra.Game.Users;

namespace Vanterra.Game.Combat.Planes;

/// <summary>The plane that the user flies, or in a duel the copy of the opponent's.</summary>
public sealed partial class Player : PlaneController
{
    /// <summary>How far below the top of the map the air is too thin to climb in.</summary>
    public const float StallZone = 2.5f;

    private const int LeastHealthToFly = 25;

    private CameraUI? ui;
    private float FallingSpeed;

    public Player() => IsPlayer = true;

    public int GetLevelOfPickupItem(Item.Types type) =>
        type switch
        {
            Item.Types.FireFormation => (int)Props.ShootFormation,
            Item.Types.Defense => (int)Props.DefenseLevel,
            Item.Types.Speed => (int)Props.BoostLevel,
            _ => 0,
        };

    public override float Hit(Bullet bullet)
    {
        // The opponent's device applies the hit, and sends the new health.
        if (IsCopy)
            return DamageFrom(bullet);
        Scene.ShakeCamera(0.2f, 1);
        Effects.PlayOver(Resources.Load<AudioClip>("Sounds/Plane/Hit"));
        return base.Hit(bullet);
    }

    public override void OnItemPickup(PickupItem pickupItem, Item item)
    {
        if (!InDuel)
            Scene.level?.OnItemPickupByPlayer(item.Type);
        if (!IsCopy)
            Scene.DisplayMessage(i18n.t("Item" + item.Type));
        if (!InDuel && item.Type == Item.Types.Bombs && !UserManager.CurrentUser.DidBombTutorial)
        {
            TutorialController.ShowBombTutorial();
            Remember(user => user.DidBombTutorial = true);
        }
        Effects.PlayOver(Resources.Load<AudioClip>("Sounds/Plane/ItemPickup"));
        base.OnItemPickup(pickupItem, item);
    }

    public override bool OnDie()
    {
        if (ai_state == AI_STATE.DEATH)
        {
            Log.Error("ondie already death");
            return false;
        }
        if (IsCopy)
            return false;
        Log.Error("on die");
        Scene.ShakeCamera(0.5f, 2);
        Death();
        if (InDuel || UserManager.CurrentUser.DidCrashTutorial)
        {
            PlayerDied(null);
            return false;
        }
        TutorialController.ShowCrashTutorial().TutorialStreakDone += PlayerDied;
        Remember(user => user.DidCrashTutorial = true);
        return false;
    }

    public override void Fall()
    {
        base.Fall();
        if (InDuel || UserManager.CurrentUser.DidFallTutorial)
            return;
        TutorialController.ShowFallTutorial();
        Remember(user => user.DidFallTutorial = true);
    }

    public override void Crash()
    {
        EndStall();
        base.Crash();
    }

    public override void Death()
    {
        EndStall();
        base.Death();
        Arrow?.Enabled = false;
    }

    public override void OnRespawn()
    {
        if (IsDeath())
        {
            Arrow?.Enabled = true;
            Aim(0);
        }
        base.OnRespawn();
    }

    protected override void Wake()
    {
        if (!InDuel)
        {
            Stage.Spawn("Planes/" + UserManager.CurrentUser.PlaneType, Object);
        }
        else if (!JoinDuel())
        {
            Reject();
            return;
        }
        Scene.level?.AddTarget(this);
    }

    protected override void Start()
    {
        base.Start();
        Team = IsCopy ? Teams.MultiPlayer : Teams.Player;
        if (!IsCopy)
            TakeControls();
        int percentage = duelHealth ?? UserManager.CurrentUser.hangar.GetHealth(Props.type);
        if (percentage < LeastHealthToFly)
            Death();
        else
            CurrentHealth = Props.Health * percentage / 100;
        if (InDuel && !IsCopy)
            After(3, CountDown);
    }

    protected override void Frame()
    {
        if (IsCopy)
        {
            FlyAsCopy();
            return;
        }
        if (ai_state == AI_STATE.CRASH)
            crash.Do(null);
        else
            ReadControls();
        myRigidbody.Velocity = Scene.IsPaused() ? Vector2.Zero : Move();
        FollowArrow();
        base.Frame();
    }

    private static void Remember(Action<User> hintSeen)
    {
        hintSeen(UserManager.CurrentUser);
        UserManager.Instance?.SaveUser();
    }

    private void PlayerDied(TutorialController? hint)
    {
        hint?.TutorialStreakDone -= PlayerDied;
        Log.Error("player died");
        if (InDuel)
            ConcedeGame();
        else
            Scene.level?.OnPlayerKilled(this, false);
    }

    /// <summary>The velocity of this frame, less what a climb into thin air loses.</summary>
    private Vector2 Move()
    {
        var velocity = plane.Right * Speed;
        float climb = velocity.Y;
        if (ai_state == AI_STATE.FALLING)
        {
            FallingSpeed += (FallingSpeed < 2 * climb ? climb : -climb) / 100;
            velocity.Y -= FallingSpeed;
            if (plane.Angle > 180)
            {
                EndStall();
                Idle();
            }
        }
        else if (
            ai_state == AI_STATE.IDLE
            && climb > 0
            && plane.Place.Y > MapManager.Instance?.MapHeight / 2 - StallZone
        )
        {
            if (FallingSpeed < climb)
            {
                FallingSpeed += climb / 100;
            }
            else
            {
                Fall();
                ui?.ShowFallingText();
            }
            velocity.Y -= FallingSpeed;
        }
        else
        {
            FallingSpeed = 0;
        }
        return velocity;
    }

    private void EndStall()
    {
        FallingSpeed = 0;
        if (ai_state == AI_STATE.FALLING)
            ui?.HideFallingText();
    }
}
