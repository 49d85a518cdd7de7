using Vanterra.Content.Art.Camp.Buildings;
using Vanterra.Content.Kit;
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Values;

namespace Vanterra.Content.CampScreens;

/// <summary>The pieces that the camp's popups and screens share.</summary>
public static class CampKit
{
    public const float SheetWidth = 8.8f;
    public const float SheetHeight = 5.6f;

    /// <summary>The middle of a card screen's row of cards, and their height.</summary>
    internal const float CardsY = 0.55f;
    internal const float CardHeight = 3.1f;

    internal static readonly Look Figure = Look.Heading.Sized(0.25f).Left;
    internal static readonly Look Notice = Look.Heading.Sized(0.22f).In(Palette.Red);

    internal static string Portrait(BuildingItem.types type, int level = 1) =>
        BuildingLook.ByType[type.ToString()][level - 1].Portrait;

    extension(SceneObject parent)
    {
        /// <summary>
        /// For the root of a content of the large popup frame: a holder in a menu's units, with a banner. The frame is
        /// <see cref="SheetWidth"/> by <see cref="SheetHeight"/>, and its Next button sits on the middle of its lower edge.
        /// </summary>
        public SceneObject PopupSheet(string titleKey)
        {
            var sheet = parent.KitHolder();
            sheet.Banner(titleKey, 0, SheetHeight / 2 - 0.1f);
            return sheet;
        }

        /// <summary>An icon at this point, and a number after it.</summary>
        internal TextMesh IconFigure(string icon, float x, float y, float width, float size = 0.38f)
        {
            parent.Icon(icon, x, y, size);
            return parent.Value(icon + "Figure", x + size / 2 + 0.06f, y + 0.01f, Figure.Within(width));
        }

        /// <summary>A price whose icon stands at this point.</summary>
        internal ButtonCurrency PriceTag(string name, float x, float y, Look look, float size = 0.38f)
        {
            var tag = parent.Child(name, x, y);
            return tag.Add(
                new ButtonCurrency
                {
                    gold = tag.Icon("Gold", 0, 0, size).Object,
                    oil = tag.Icon("Oil", 0, 0, size).Object,
                    diamond = tag.Icon("Diamond", 0, 0, size).Object,
                    amount = tag.Value("Amount", size / 2 + 0.06f, 0.01f, look.Left),
                }
            );
        }

        /// <summary>A small landscape. Gives the middle of its ground line, for a picture to stand on.</summary>
        internal SceneObject Vignette(float x, float y, float width, float height) =>
            parent
                .Surface("Vignette", Meadow.Paint, x, y, width, height, Color.Rgb(0x8cc6dc))
                .Child("Ground", 0, (Meadow.GroundShare - 0.5f) * height);

        /// <summary>A picture with its foot on this object, made smaller than the scale asks if it lacks the room.</summary>
        internal SpriteRenderer Standing(string picture, float x, float scale, Vector2? room = null)
        {
            var image = parent.Image(picture, x, name: "Sprite");
            Cards.Stand(image, scale, room ?? new(float.MaxValue));
            return image;
        }

        /// <summary>The top of a card screen: its title and the way back.</summary>
        internal MyButton ScreenHead(string titleKey)
        {
            parent.Banner(titleKey, 0, 3.25f, 4.6f);
            return parent.LeftEdge(3.3f).Button("ButtonBack", "Back", 1.25f, 0, 2.1f, Palette.Red, "Back").AsBack();
        }

        /// <summary>The board that a row of cards lies on, from edge to edge.</summary>
        internal SceneObject CardBoard() => parent.Card("Board", 0, CardsY, 19, CardHeight + 0.44f, Palette.Sand);

        internal SceneObject InfoPanel(string name) => parent.Panel(name, 0, -2.52f, 9.9f, 2.26f);

        internal SceneObject SelectBorder(float width)
        {
            var border = parent.Surface("SelectBorder", Skins.Ring, 0, 0, width, CardHeight, Palette.Red);
            border.Active = false;
            return border;
        }

        internal void OilChip() => parent.RightEdge(3.3f).Chip<SetOilAsText>("Oil", -1.2f, 0, 2);
    }
}
