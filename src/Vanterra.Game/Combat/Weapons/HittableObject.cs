using Vanterra.Game.Frame;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Combat.Weapons;

/// <summary>Anything that bullets can hurt. As a shooter, it also scores its own hits.</summary>
public abstract class HittableObject : Component
{
    private PointsText? LastPointText;
    private int LastPointId;

    public delegate void OnDieEventHandler(SceneObject dying);

    public event OnDieEventHandler? Die;

    public enum Teams
    {
        Player,
        Enemy,

        /// <summary>The duel opponent's side on this device.</summary>
        MultiPlayer,
    }

    public Teams Team { get; set; } = Teams.Enemy;

    /// <summary>The maximum health.</summary>
    public double Health { get; set; }
    public virtual double CurrentHealth { get; set; }

    /// <summary>Belongs to the other duellist, whose device decides what becomes of it.</summary>
    public bool IsCopy => View is { IsCopy: true };

    /// <summary>Shared by this device, which has to tell the other one what it does.</summary>
    protected bool IsAnnounced => View is { IsShared: true, IsMine: true } && Net.IsConnected;

    protected NetView? View => field ??= Get<NetView>();

    public virtual bool OnDie()
    {
        Die?.Invoke(Object);
        return true;
    }

    /// <summary>Applies the bullet, and returns the damage it does.</summary>
    public abstract float Hit(Bullet bullet);

    public abstract float GetShootCooldown();

    public abstract int GetPointsForKill();

    public abstract bool GetIsPlayer();

    public abstract Vector3 GetPosition();

    /// <summary>The height of score texts above <see cref="GetPosition"/>.</summary>
    public abstract float GetPointsTextOffset();

    public abstract bool IsDeath();

    public virtual int GetDamagePoints(float damage) =>
        (int)MathF.Ceiling((float)(damage / Health) * GetPointsForKill());

    /// <summary>Scores a hit. Quick hits on one opponent make one growing number, up to five times its worth.</summary>
    public virtual void OnShotOpponent(Bullet bullet, HittableObject opponent, float damage)
    {
        if (opponent.IsDeath())
            return;
        bool penalty = opponent.GetIsPlayer() && opponent.Team != Teams.MultiPlayer;
        // What the duel's opponent does to others is scored on the other device.
        if (Team == Teams.MultiPlayer && !penalty)
            return;
        int points = opponent.GetDamagePoints(damage);
        if (
            LastPointText is { Exists: true } text
            && LastPointId == opponent.Object.Id
            && Time.Now - text.SpawnTime < (GetShootCooldown() + bullet.ExtraCooldown) * 2
        )
        {
            int room = opponent.GetPointsForKill() * 5 - text.points;
            if (room <= 0)
            {
                LastPointText = null;
                return;
            }
            points = Math.Min(room, Math.Max(points, (int)MathF.Ceiling(text.points / 5f)));
            text.points += points;
            text.SpawnTime = Time.Now;
            text.Object.Place = opponent.PointsAnchor;
        }
        else
        {
            (LastPointText, LastPointId) = (opponent.ShowPoints(points, !penalty), opponent.Object.Id);
        }
        Scene.level?.AddScore(penalty ? -points : points);
    }

    private Vector2 PointsAnchor => GetPosition().XY + new Vector2(0, GetPointsTextOffset());

    /// <summary>Removes a copy that the other device created with values that make no sense.</summary>
    protected void Reject()
    {
        Log.Warning($"Ignored a malformed \"{Object.Name}\".");
        Object.Active = false;
        Object.Destroy();
    }

    protected PointsText ShowPoints(int points, bool positive)
    {
        var text = Stage.Spawn("PointsText").Require<PointsText>();
        text.Object.Place = PointsAnchor;
        text.positive = positive;
        text.points = points;
        text.SpawnTime = Time.Now;
        return text;
    }
}
