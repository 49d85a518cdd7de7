using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>
/// Flies no better than a newcomer at the keyboard (<see cref="PersonLimits"/>): it goes by what the window showed a
/// moment ago, decides a few times a second, aims roughly, keeps clear of the ground and the thin air by eye, and
/// imagines nothing of the flight ahead.
/// </summary>
internal sealed class PersonPilot : IPilot
{
    private const int StepsBetweenGlimpses = 3;
    private const float Memory = 1;
    private const float GunRange = 6.5f;

    // Firing costs nothing, so a person keeps the trigger down while an enemy in range is roughly ahead.
    private const float InSights = 40;

    // How fast a held turning key swings the arrow, as a player soon gets the feel of.
    private const float TrimDegreesPerSecond = 300;

    private static readonly Key[] SteeringKeys = [Key.Right, Key.Left, Key.Up, Key.Down, Key.Q, Key.E];

    private readonly PersonLimits.Slips slips;
    private readonly Tactics tactics = new(PersonLimits.MedianReactionSeconds);
    private readonly Caution caution = new();
    private readonly KeyGate keys;
    private readonly List<Glimpse> seen = [];
    private readonly Queue<(Key[] Keys, float Seconds)> stroke = new();
    private int steps;
    private float nextDecision;
    private float reaction;
    private float sinceLastDecision = PersonLimits.ShortestSecondsBetweenDecisions;
    private float strokeEnds = float.NegativeInfinity;
    private bool strokeIsTrim;
    private float? aimed;

    public PersonPilot(Tester tester, KeyboardHands hands)
    {
        slips = tester.Slips;
        reaction = slips.Reaction();
        keys = new((key, down) => hands.Hold(key, down));
    }

    public void Steer(Player player)
    {
        float now = Time.Now;
        if (steps++ % StepsBetweenGlimpses == 0)
        {
            seen.Add(Glimpse.Take(player));
            seen.RemoveAll(glimpse => glimpse.At < now - Memory);
        }
        if (now >= nextDecision && Recall(now - reaction) is { } glimpse)
        {
            Decide(glimpse, now);
            sinceLastDecision = slips.BetweenDecisions();
            nextDecision = now + sinceLastDecision - Time.Delta / 2;
            reaction = slips.Reaction();
        }
        Follow(now);
        keys.Tick(now);
    }

    public void Release() => keys.LetGo();

    private Glimpse? Recall(float at) => seen.LastOrDefault(glimpse => glimpse.At <= at);

    private void Decide(Glimpse glimpse, float now)
    {
        var marks = Moving(glimpse, Recall(glimpse.At - sinceLastDecision));
        var plane = glimpse.Plane;
        float wish =
            marks.Count > 0 || plane.Falling || glimpse.Pointers.Count == 0
                ? tactics.Choose(plane, marks)
                : TowardsPointer(glimpse);
        bool onGun = tactics.Quarry is { Kind: MarkKind.Cannon } && !plane.HasBomb;
        // The hand is off whatever the head decided, the rules of thumb included.
        float heading = caution.Heading(glimpse, wish, marks, onGun, tactics.Pace(plane)) + slips.Aim();
        Point(heading, glimpse, now);
        keys.Want(Key.Space, marks.Exists(mark => IsInSights(plane, mark)));
        keys.Want(Key.B, tactics.IsOverBombTarget(plane, slips.BombTiming()));
    }

    /// <summary>
    /// The marks with the speeds that the eye makes out between two glimpses. On a first look, after a start or a
    /// repair, nothing is seen to move yet.
    /// </summary>
    private static List<Mark> Moving(Glimpse glimpse, Glimpse? before)
    {
        float seconds = glimpse.At - (before?.At ?? glimpse.At);
        return glimpse.Marks.ConvertAll(mark =>
            seconds > 0 && before!.Marks.Find(earlier => earlier.Thing == mark.Thing) is { } earlier
                ? mark with
                {
                    Velocity = (mark.Place - earlier.Place) / seconds,
                }
                : mark with
                {
                    Velocity = default,
                }
        );
    }

    // Nothing in sight: after the arrow that needs the least turning, and at a height with room to manoeuvre.
    private static float TowardsPointer(Glimpse glimpse)
    {
        var right = glimpse.Plane.Right;
        var way = glimpse.Pointers.MaxBy(pointer => Vector2.Dot(pointer, right));
        var goal = glimpse.View.Center + way * 10;
        goal.Y = Math.Clamp(goal.Y, -2, 2.5f);
        return Maths.AngleOf(goal - glimpse.Plane.Place);
    }

    private static bool IsInSights(Cockpit plane, Mark mark)
    {
        var way = mark.LeadFrom(plane.Place) - plane.Place;
        return mark.Kind != MarkKind.Pickup
            && mark.GapTo(plane.Place) < GunRange
            && MathF.Abs(Maths.DeltaAngle(Maths.AngleOf(plane.Right), Maths.AngleOf(way))) < InSights;
    }

    /// <summary>
    /// Sets the arrow with the direction keys, which point it at once in eight ways; between those, swings it with a
    /// turning key, from where it is or from a direction far enough off that the swing lasts as long as a finger must
    /// hold a key.
    /// </summary>
    private void Point(float heading, Glimpse glimpse, float now)
    {
        // A swing under way is finished first, as a hand would.
        if (strokeIsTrim && now < strokeEnds)
            return;
        if (now - strokeEnds >= reaction || aimed is null)
            aimed = glimpse.Arrow;
        const float Near = PersonLimits.SteeringDeadZoneDegrees;
        float turn = Maths.DeltaAngle(aimed.Value, heading);
        if (MathF.Abs(turn) <= Near)
            return;
        stroke.Clear();
        (strokeEnds, strokeIsTrim) = (now, false);
        float way = MathF.Round(heading / 45) * 45;
        float off = Maths.DeltaAngle(way, heading);
        if (MathF.Abs(off) <= Near)
        {
            stroke.Enqueue((Direction(way), PersonLimits.ShortestSecondsBetweenDecisions));
        }
        else if (MathF.Abs(turn) is >= 45 and <= 90)
        {
            stroke.Enqueue((Trim(turn), Hold(turn)));
            strokeIsTrim = true;
        }
        else
        {
            // From a direction on the near side, so that the arrow swings on the way that the plane already turns.
            float back = MathF.Sign(Maths.DeltaAngle(heading, aimed.Value));
            float from = way + back * (MathF.Sign(off) == back ? 90 : 45);
            // But never from a steeper dive than the one it wants: the nose would follow the arrow down meanwhile. Then
            // the nearest direction alone is near enough.
            if (Maths.Direction(from).Y < MathF.Min(0, Maths.Direction(heading).Y) - 0.1f)
            {
                stroke.Enqueue((Direction(way), PersonLimits.ShortestSecondsBetweenDecisions));
                aimed = way;
                return;
            }
            float swing = Maths.DeltaAngle(from, heading);
            stroke.Enqueue((Direction(from), PersonLimits.ShortestKeySeconds));
            stroke.Enqueue((Trim(swing), Hold(swing)));
            strokeIsTrim = true;
        }
        aimed = heading;
    }

    private float Hold(float swing) => MathF.Abs(swing) / TrimDegreesPerSecond * slips.TurnHold();

    private void Follow(float now)
    {
        if (now < strokeEnds)
            return;
        foreach (var key in SteeringKeys)
            keys.Want(key, false);
        if (!stroke.TryDequeue(out var stage))
            return;
        foreach (var key in stage.Keys)
            keys.Want(key, true);
        strokeEnds = now + MathF.Max(stage.Seconds, PersonLimits.ShortestKeySeconds);
    }

    private static Key[] Trim(float turn) => [turn > 0 ? Key.Q : Key.E];

    private static Key[] Direction(float angle)
    {
        var way = Maths.Direction(angle);
        return
        [
            .. way.X > 0.5f ? [Key.Right]
            : way.X < -0.5f ? [Key.Left]
            : Array.Empty<Key>(),
            .. way.Y > 0.5f ? [Key.Up]
            : way.Y < -0.5f ? [Key.Down]
            : Array.Empty<Key>(),
        ];
    }
}
