using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Progression.HangarScreen;

/// <summary>One of a plane's ratings: its stars as built, over the blue ones that the item's upgrades add.</summary>
public sealed record RatingRow(Item.Types Item, Func<PlaneProperties, int> Stat, Stars Stars, Stars Stars_Blue)
{
    private const float PerHalfStar = 15;

    public void Show(PlaneProperties plane, int level)
    {
        Stars.ShowStars(HalfStars(Stat(plane)));
        Stars_Blue.ShowStarsBlue(HalfStars((level * 0.5f + 0.5f) * Stat(plane)));
    }

    private static int HalfStars(float value) => (int)MathF.Ceiling(value / PerHalfStar);
}
