/*
 * Builds the shop scene: a sliding row of diamond packs with a pager, a title and a back button.
 * Build makes one tile per entry of PurchaseManager.Packs and gives the row's Motion, the arrows
 * and the page lights to the ShopController. Tile joins a pack with the price and colour at the
 * same index in Tiers, so both lists must keep the same order.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Shop;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Values;

namespace Vanterra.Content.Shop;

internal sealed class ShopScene : IContentModule
{
    private const float TileWidth = 2.95f;
    private const float TileHeight = 4.3f;

    /// <summary>
    /// Read by pack index. A pack beyond the sixth would have no tier and would throw while the
    /// scene is built.
    /// </summary>
    private static readonly (float Price, uint Color)[] Tiers =
    [
        (0.99f, 0x7fb6c4),
        (4.99f, 0x5ba39c),
        (9.99f, 0x5f86bd),
        (19.99f, 0x8d7cc0),
        (49.99f, 0xc9697a),
        (99.99f, 0xe0a23f),
    ];

    public void Register(Catalog catalog) => catalog.Scene("Shop", Build);

    private static void Build(SceneObject root)
    {
        root.MenuScene();
        root.Shade(0.35f).AtDepth(1);
        root.Child(nameof(PurchaseManager)).Add<PurchaseManager>();

        // The banner returns its text; the parent is the whole plaque, which is what slides in.
        var title = root.Banner("MenuShop", 0, 3.05f, 4.6f).Object.Parent!;
        var back = root.LeftEdge(3.1f).Button("ButtonBack", "Back", 1.35f, 0, 2.2f, Palette.Red, "Back").AsBack();
        root.RightEdge(3.1f).Chip<SetDiamontsAsText>("Diamond", -1.3f, 0, 2.1f);

        // This shift and the one in Tile cancel FirstPage out. On opening, pack i stands at
        // PageWidth * (i - 1), so the first three packs are at -1, 0 and 1 page widths, with the
        // second in the middle.
        var holder = root.Child("Holder", -ShopController.PageWidth * ShopController.FirstPage);
        holder.GrowIn();
        MyButton[] tiles = [.. PurchaseManager.Packs.Select((diamonds, index) => Tile(holder, index, diamonds))];
        // The tiles come first, in pack order, and the back button last.
        root.Navigation([.. tiles, back]);

        var pager = root.Card("Pager", 0, -2.6f, 2.3f, 0.56f, Palette.Paper);
        var shop = root.Child(nameof(ShopController));
        shop.Add<Gestures>();
        shop.Add(
            new ShopController
            {
                ButtonLeft = pager.IconButton("ButtonLeft", "Left", -1.7f, 0),
                ButtonRight = pager.IconButton("ButtonRight", "Right", 1.7f, 0),
                ButtonBack = back,
                HolderMotion = holder.Add(new Motion { Type = Motion.Types.Move }),
                TitleFadeIn = title.SlideIn(0, 2),
                PageLights = [.. Enumerable.Range(0, 4).Select(page => PageLight(pager, page))],
            }
        );
    }

    private static TileButton Tile(SceneObject holder, int index, int diamonds)
    {
        float x = ShopController.PageWidth * (index + ShopController.FirstPage - 1);
        // The pack's amount also forms the keys of its title and picture, so a new pack needs both
        // under that number.
        var tile = holder.Surface("Pack" + diamonds, Skins.Card, x, 0.15f, TileWidth, TileHeight, Palette.Cream);
        tile.CatchPointer(TileWidth, TileHeight);
        tile.Label("ShopPack" + diamonds, 0, 1.78f, Look.Heading.Sized(0.28f).Within(2.6f));

        var window = tile.Well("Window", 0, 0.2f, 2.6f, 2.5f, Color.Rgb(Tiers[index].Color));
        var rays = window.Image("Prize/Sunburst");
        // Scales the rays to a height of 2.45 whatever the size of the picture, which fits the
        // window's 2.5. The period grows with the index, so neighbouring tiles do not sway in
        // step.
        rays.Object.Scale = new(2.45f / rays.Sprite!.Size.Y);
        rays.Object.Add(new Sway { Degrees = 14, Period = 7 + index });
        window.Image("Packs/Diamond" + diamonds, 0, 0.2f, 1.12f);

        var tag = tile.Surface("PriceTag", Skins.Button, 0, -1.55f, 2.6f, 0.68f, Palette.Green);
        // The Motion in the initializer is added to the tile before the DiamondBox that refers to
        // it.
        tile.Add(
            new DiamondBox
            {
                AmountOfDiamonts = diamonds,
                Price = Tiers[index].Price,
                purchasableId = PurchaseManager.IdOf(diamonds),
                AmountText = window.Value("Amount", 0, -0.92f, Look.Title.Within(2.3f)),
                PriceText = tag.Value("Price", 0, 0.03f, Look.Caption.Sized(0.3f).Within(2.3f)),
                motion = tile.Add<Motion>(),
            }
        );
        var button = tile.Add(
            new TileButton { HoverSprite = Skins.Of(Skins.LitCard, TileWidth, TileHeight, Palette.Cream) }
        );
        // A page's three places; the packs beyond them would show cut off by the window's edge.
        tile.Add(new PackFade { Whole = ShopController.PageWidth + 0.1f, Gone = 1.6f * ShopController.PageWidth });
        return button;
    }

    /// <summary>
    /// Subtracting 1.5 centres the four lights, at -0.72, -0.24, 0.24 and 0.72. What is returned is
    /// the red disc over the sand-coloured one, so the controller gets only the lit part.
    /// </summary>
    private static Renderer PageLight(SceneObject pager, int page) =>
        pager
            .Surface("Page", Skins.Disc, 0.48f * (page - 1.5f), 0.01f, 0.24f, 0.24f, Palette.Sand)
            .Image(Skins.Of(Skins.Disc, 0.32f, 0.32f, Palette.Red));
}
