/*
 * Parks the squadron's planes in a row and keeps two running totals, the room taken and the number
 * of planes. AssignAirplane raises both without checking capacity, so ask CheckWontFit first.
 * Empty clears planes and totals together.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Camp;

/// <summary>Where the squadron is parked.</summary>
public sealed class AirField : MultiplayerBuilding
{
    private int spaceCount;

    /// <summary>Shown while the field is full.</summary>
    public required SceneObject completedImage { get; init; }

    /// <summary>The parent of the parked planes, which is mirrored with the field.</summary>
    public required SceneObject Apron { get; init; }

    public int AirplaneCount { get; private set; }

    public int GetUsedSpace() => spaceCount;

    public bool IsFull() => spaceCount >= Data.GetCapacity();

    /// <summary>
    /// An exact fit passes: with capacity 20 and 18 used, 2 more fit and 3 don't.
    /// </summary>
    public bool CheckWontFit(int space) => Data.GetCapacity() < spaceCount + space;

    public void AssignAirplane(PlaneType type, int space)
    {
        // The count before this plane sets its place: the third gets x = 2 * 0.433 + 0.68 = 1.546
        // and z = 0.08.
        SceneObject plane = Apron.Child("Airplane", AirplaneCount * 0.433f + 0.68f, 0.3f, 0.1f - AirplaneCount * 0.01f);
        plane.Scale = new(0.5f);
        plane.Add(new SpriteRenderer { Sprite = Resources.Load<Sprite>(type + "256") });
        spaceCount += space;
        AirplaneCount++;
        completedImage.Active = IsFull();
    }

    public void Empty()
    {
        foreach (SceneObject plane in Apron.Children)
            plane.Destroy();
        (spaceCount, AirplaneCount, completedImage.Active) = (0, 0, false);
    }

    public override void Flip(bool post)
    {
        base.Flip(post);
        Apron.Mirrored = Data.Flipped;
        Apron.LocalPosition = Apron.LocalPosition with { X = Data.Flipped ? Size.X : 0 };
    }
}
