/*
 * Builds a row of whole stars, with a half star at the end for an odd count, and replaces the row
 * at each call.
 */
namespace Vanterra.Game.Ui;

/// <summary>A row of stars for a rating that is given in halves.</summary>
public sealed class Stars : Component
{
    private const float HalfStarWidth = 0.2f;

    private readonly List<SceneObject> Holder = [];

    public required Template Star { get; init; }
    public required Template HalfStar { get; init; }
    public required Template Star_Blue { get; init; }
    public required Template HalfStar_Blue { get; init; }

    public void ShowStars(int n) => Show(n, Star, HalfStar);

    public void ShowStarsBlue(int n) => Show(n, Star_Blue, HalfStar_Blue);

    private void Show(int halves, Template whole, Template half)
    {
        Holder.ForEach(star => star.Destroy());
        Holder.Clear();
        for (int i = 0; i < halves; i += 2)
        {
            // Five halves give i = 0, 2, 4: whole, whole, half, at x = 0, 0.4 and 0.8. Zero leaves
            // the row empty.
            var star = (i == halves - 1 ? half : whole).Create(Object);
            star.LocalPosition = new(HalfStarWidth * i, 0, 0);
            Holder.Add(star);
        }
    }
}
