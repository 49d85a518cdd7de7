/*
 * Builds the interface's compound widgets under a parent scene object, with sizes in world units
 * around the widget's centre. A builder typically lays out the pictures and texts first and then
 * adds the game component that holds references to them. Some stand on others: the typed chip on
 * the plain one, Notification on Badge, and TextCloud on Speech. Chip, Badge and Speech give back
 * the text rather than the widget, whose object is then reached as the parent of the text's
 * object.
 */
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Values;

namespace Vanterra.Content.Kit;

public static class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>A full bar, with a label in its middle that shows once it has a text.</summary>
        public ProgressBar Bar(string name, float x, float y, float width, float height = 0.36f, Color? color = null)
        {
            var bar = parent.Child(name, x, y);
            // Sprites 0 and 1 are the fill's middle and end, 2 and 3 the background's. The colour
            // picks only this first set; GreenSprites and RedSprites are lime and red whatever
            // colour is given.
            var set = BarSkins.Of(height, color ?? Palette.Lime);
            var made = bar.Add(
                new ProgressBar
                {
                    BgBarMiddle = bar.Image(set[2], name: "BackgroundMiddle"),
                    BgBarLeft = bar.Image(set[3], name: "BackgroundLeft"),
                    BgBarRight = bar.Image(set[3], name: "BackgroundRight"),
                    BarLeft = bar.Image(set[1], name: "BarLeft"),
                    BarRight = bar.Image(set[1], name: "BarRight"),
                    BarMiddle = bar.Image(set[0], name: "BarMiddle"),
                    Text = bar.Value("Text", 0, 0, Look.Caption.Sized(Math.Max(0.18f, height * 0.56f)).Within(width)),
                    GreenSprites = BarSkins.Of(height, Palette.Lime),
                    RedSprites = BarSkins.Of(height, Palette.Red),
                }
            );
            // One end sprite serves both sides, so the right ones are mirrored.
            made.BgBarRight.FlipX = made.BarRight.FlipX = true;
            made.SetWidth(width);
            // Puts the label on the bar's own origin once the width has been set.
            made.Text!.Object.LocalPosition = default;
            made.Text.Object.Active = false;
            return made;
        }

        /// <summary>An icon and a number on a small card. Gives the number's text.</summary>
        public TextMesh Chip(string name, string icon, float x, float y, float width = 1.9f)
        {
            var chip = parent.Card(name, x, y, width, 0.54f, Palette.Paper);
            // Measured from the card's left edge, the icon's centre is at 0.3 and the number
            // begins at 0.6. The number's width leaves 0.12 free on the right: in a chip of 1.9 it
            // runs from -0.35 to 0.83, with the edge at 0.95.
            chip.Icon(icon, 0.3f - width / 2, 0.01f, 0.44f);
            return chip.Value(
                "Amount",
                0.6f - width / 2,
                0.02f,
                Look.Heading.Sized(0.26f).Left.Within(width - 0.72f),
                "0"
            );
        }

        /// <summary>A chip that follows a value of the user.</summary>
        public TLabel Chip<TLabel>(string icon, float x, float y, float width = 1.9f)
            where TLabel : UserLabel, new() => parent.Chip(icon, icon, x, y, width).Object.Add<TLabel>();

        /// <summary>A round count for a button's corner. Gives the count's text.</summary>
        public TextMesh Badge(string name, float x, float y) =>
            parent
                .Surface(name, Skins.Disc, x, y, 0.4f, 0.4f, Palette.Brass)
                .Value("Count", 0, 0, Look.Heading.Sized(0.21f));

        public NotificationNumber Notification(NotificationNumber.Types type, float x, float y)
        {
            var count = parent.Badge("Notification", x, y);
            // Badge returns the count's text, so the component goes on the parent, which is the
            // disc itself.
            return count.Object.Parent!.Add(new NotificationNumber { Type = type, AmountText = count });
        }

        public Slider Slider(string name, float x, float y, float width)
        {
            var slider = parent.Child(name, x, y);
            // The track is 0.2 longer than the handle's travel, 0.1 at each end.
            slider.Surface("Track", Skins.Card, 0, 0, width + 0.2f, 0.24f, Color.Rgb(0x4a4352));
            // The mask's origin is the left end of the travel, so scaling it stretches the brass
            // to the right only. At a width of 4 it begins at -2 and is 2 long, which ends at 0,
            // where the handle starts. A scale of 2 would fill the whole travel.
            var mask = slider.Child("Mask", -width / 2);
            mask.Add(new QuadRenderer { Area = new(0, -0.05f, width / 2, 0.11f), Color = Palette.Brass });
            var handle = slider.Surface(name + "Handle", Skins.Button, 0, 0, 0.42f, 0.54f, Palette.Red);
            // The area that catches the pointer is larger than the handle's 0.42 by 0.54, which
            // makes it easier to grab.
            handle.CatchPointer(0.7f, 0.7f);
            // The limit of half the width matches the mask's origin, so change them together. The
            // vertical limit of 0 keeps the handle on the track.
            return slider.Add(
                new Slider
                {
                    DragPoint = handle.Add(new Dragable { LimitX = width / 2, LimitY = 0 }),
                    ScalableMask = mask,
                }
            );
        }

        public Checkbox Checkbox(string name, float x, float y, float size = 0.48f)
        {
            var box = parent.Card(name, x, y, size, size);
            box.CatchPointer(size, size);
            // The unticked sprite is read from the card just made. Ticked paints a card of the
            // same size below its tick, so the box keeps its shape when the sprites change.
            return box.Add(
                new Checkbox
                {
                    DefaultSprite = box.Require<SpriteRenderer>().Sprite!,
                    CheckedSprite = Skins.Of(Skins.Ticked, size, size, Palette.Cream),
                }
            );
        }

        public TextField TextBox(string name, float x, float y, float width)
        {
            var box = parent.Card(name, x, y, width, 0.76f, Color.White);
            // Leaves 0.2 free on each side. With no height given, a long text shrinks on its one
            // line and does not wrap.
            var label = box.Value("Typed", 0, 0.02f, Look.Heading.Sized(0.34f).Within(width - 0.4f));
            // The caret's rectangle is centred on its own object, so moving the object places the
            // middle of the line.
            var caret = box.Child("Caret", 0, 0.02f)
                .Add(new QuadRenderer { Area = Rect.Around(default, new(0.035f, 0.42f)), Color = Palette.Red });
            return box.Add(new TextField { Label = label, Caret = caret });
        }

        /// <summary>A speech cloud with its tail at the lower left, or right. Gives the text that is typed into it.</summary>
        public TypingText Speech(string name, float x, float y, float width, float height, bool tailRight = false)
        {
            // The tail's height in world units. It has to agree with the 28 pixels that
            // Skins.Cloud takes from the bottom.
            const float Tail = 0.28f;
            var cloud = parent.Child(name, x, y);
            // The picture is higher by the tail and lowered by half of it, which keeps the cloud's
            // body centred on the given point. At a height of 1.9 the picture is 2.18 high and its
            // centre lies at -0.14, so the body spans 0.95 to -0.95 and the tail hangs below.
            cloud.Image(Skins.Of(Skins.Cloud, width, height + Tail, Palette.Cream), 0, -Tail / 2).FlipX = tailRight;
            // Covers the body without the tail.
            cloud.CatchPointer(width, height);
            return cloud
                .Value("Message", 0, 0.08f, Look.Body.Sized(0.26f).Within(width - 0.5f, height - 0.5f))
                .Object.Add<TypingText>();
        }

        /// <summary>A speech cloud that grows, types the key's text and waits for its Next button.</summary>
        public TextCloud TextCloud(
            string key,
            float x,
            float y,
            float width = 5.4f,
            float height = 1.9f,
            bool tailRight = false
        )
        {
            // Speech hands back the typed text, and the cloud that everything else is attached to
            // is its parent.
            var message = parent.Speech("TextCloud", x, y, width, height, tailRight).Content;
            var cloud = message.Object.Parent!;
            // The button stands on the side away from the tail. In a cloud 5.4 wide its centre is
            // 1.4 from the middle and its outer end 0.3 inside the edge.
            float side = tailRight ? -1 : 1;
            var next = cloud.Button(
                "Next",
                "Next",
                side * (width / 2 - 1.3f),
                -height / 2 - 0.1f,
                2,
                Palette.Green,
                height: 0.58f
            );
            // Created with a manual start and handed to the TextCloud below, along with the
            // message and the button.
            var fade = cloud.GrowIn(manual: true);
            fade.Sound = Catalog.Game.Find<AudioClip>("Sounds/TextCloud");
            return cloud.Add(
                new TextCloud
                {
                    fade = fade,
                    Message = message,
                    ButtonNext = next,
                    text = key,
                }
            );
        }

        /// <summary>A row of stars that begins at this point, 0.4 apart.</summary>
        public Stars Stars(string name, float x, float y)
        {
            // The template's recipe asks Skins for the sprite, which is shared, so stars of one
            // kind and colour are painted once.
            static Template Star(Skins.Surface skin, Color color) =>
                new("Star", star => star.Add(new SpriteRenderer { Sprite = Skins.Of(skin, 0.36f, 0.36f, color) }));
            var blue = Color.Rgb(0x5cc1e0);
            return parent
                .Child(name, x, y)
                .Add(
                    new Stars
                    {
                        Star = Star(Skins.Star, Palette.Brass),
                        HalfStar = Star(Skins.HalfStar, Palette.Brass),
                        Star_Blue = Star(Skins.Star, blue),
                        HalfStar_Blue = Star(Skins.HalfStar, blue),
                    }
                );
        }
    }
}
