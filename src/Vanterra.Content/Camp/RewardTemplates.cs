/*
 * Registers the rewards that rise from a building: floating labels, with or without an icon, and
 * fountains of gold or oil. The labels share one builder, and both fountains come from one loop in
 * which the resource's name picks the picture and the template's name.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Camp;

/// <summary>What flies up from a building: numbers, coins and drops.</summary>
internal sealed class RewardTemplates : IContentModule
{
    public void Register(Catalog catalog)
    {
        catalog.Template("Multiplayer/AmountLabel", root => Floating(root, null));
        catalog.Template("Multiplayer/XpLabel", root => Floating(root, "Star"));
        catalog.Template("Multiplayer/ReceiveDiamonds", root => Floating(root, "Diamond"));
        foreach (string resource in new[] { "Gold", "Oil" })
        {
            // The drop stays out of the catalog and is reached only through its fountain. Each
            // turn of the loop has its own resource and drop, so the delayed builders do not mix
            // them up.
            Template drop = new(
                resource,
                root => root.Add(new SpriteRenderer { Sprite = Basics.SpriteNamed("Camp/Fountain/" + resource) })
            );
            catalog.Template(
                $"Multiplayer/{resource}Fountain",
                root =>
                    root.Add(
                        new Fountain
                        {
                            Item = drop,
                            SpawnRate = 0.06f,
                            SpawnTime = 0.7f,
                        }
                    )
            );
        }
    }

    /// <summary>
    /// A null icon gives a bare number. With an icon the text is set to the left, so that it grows
    /// away from the picture at -0.28 however long the number is.
    /// </summary>
    private static void Floating(SceneObject root, string? icon)
    {
        var look = Look.Title.Sized(0.4f);
        root.Add(new TextMesh { Style = (icon is null ? look : look.Left).Style });
        root.Add(
            new PointsText
            {
                PositiveColor = Color.White,
                AlphaReduceRate = 0.55f,
                sprite = icon is null ? null : root.Icon(icon, -0.28f, 0),
            }
        );
    }
}
