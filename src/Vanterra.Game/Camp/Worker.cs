using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.Camp;

/// <summary>A figure that works at one corner of a building site for a while, and then walks to the other. It is drawn facing left.</summary>
public sealed class Worker : Component
{
    private MultiplayerBuilding Building = null!;
    private float NextAction;
    private float Speed;

    /// <summary>The number is also the place, among the busy buildings, of the one at which the figure shows.</summary>
    public enum Types
    {
        Hammer,
        Shovel,
    }

    public enum States
    {
        Working,
        Walking,
    }

    public required Types Type { get; init; }

    /// <summary>Has the animations "Work" and "Walk".</summary>
    public required Animator Anim { get; init; }

    /// <summary>What it plays at a tree.</summary>
    public required AnimationSet Felling { get; init; }

    public States State { get; private set; }

    public bool IsOnLeftOfBuilding() => Object.Place.X < Building.GetCenter().X;

    public void Work(float seconds)
    {
        (State, NextAction) = (States.Working, seconds);
        Anim.Trigger("Work");
        bool left = IsOnLeftOfBuilding();
        Object.Place = (left ? Building.GetLeft() : Building.GetRight()).XY;
        Object.Mirrored = left;
    }

    public void Walk()
    {
        (State, Speed) = (States.Walking, IsOnLeftOfBuilding() ? 1 : -1);
        Anim.Trigger("Walk");
    }

    protected override void Start()
    {
        var busy = CampManager.Instance?.GetBuildingsWithStates(status.Building, status.Upgrading, status.Demolishing);
        if (busy?.ElementAtOrDefault((int)Type) is not { } site || site != Object.GetAbove<MultiplayerBuilding>())
        {
            Object.Active = false;
            return;
        }
        Building = site;
        if (site.Data.Type == types.Tree)
            Anim.Animations = Felling;
        WorkAWhile();
    }

    protected override void Frame()
    {
        if (State == States.Walking)
        {
            Object.Place += new Vector2(Speed * Time.Delta, 0);
            // The figure stands back from its corner, so it goes on by as much again before it turns round.
            float beyond = Speed < 0 ? Building.GetLeft().X - Object.Place.X : Object.Place.X - Building.GetRight().X;
            if (beyond >= 2 * Anim.Object.LocalPosition.X)
                WorkAWhile();
        }
        else if ((NextAction -= Time.Delta) <= 0)
            Walk();
    }

    private void WorkAWhile() => Work(Dice.Range(3f, 8f));
}
