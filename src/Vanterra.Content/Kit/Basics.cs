using Vanterra.Game.Frame;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Kit;

/// <summary>Pictures, texts and surfaces. Each call makes a child at a local position; later children lie on top.</summary>
public static class Basics
{
    public static Sprite SpriteNamed(string name) =>
        Catalog.Game.Find<Sprite>(name) ?? throw new MissingContentException(nameof(Sprite), name);

    /// <summary>The sprites "stem-1", "stem-2" and so on, as far as they go.</summary>
    public static Sprite[] Frames(string stem) =>
        [
            SpriteNamed(stem + "-1"),
            .. Enumerable
                .Range(2, 99)
                .Select(n => Catalog.Game.Find<Sprite>($"{stem}-{n}"))
                .TakeWhile(frame => frame is not null)
                .Select(frame => frame!),
        ];

    extension(SceneObject parent)
    {
        public SpriteRenderer Image(string sprite, float x = 0, float y = 0, float scale = 1, string? name = null) =>
            parent.Image(SpriteNamed(sprite), x, y, scale, name);

        public SpriteRenderer Image(Sprite sprite, float x = 0, float y = 0, float scale = 1, string? name = null)
        {
            var image = parent.Child(name ?? sprite.Name[(sprite.Name.LastIndexOf('/') + 1)..], x, y);
            image.Scale = new(scale);
            return image.Add(new SpriteRenderer { Sprite = sprite });
        }

        /// <summary>One of "Icons/", this many units high.</summary>
        public SpriteRenderer Icon(string icon, float x, float y, float size = 0.5f, string? name = null)
        {
            var sprite = SpriteNamed("Icons/" + icon);
            return parent.Image(sprite, x, y, size / sprite.Size.Y, name);
        }

        /// <summary>A fixed text, which shows the translation of its key.</summary>
        public TextMesh Label(string key, float x, float y, Look look, string? name = null)
        {
            var label = parent.Value(name ?? key, x, y, look, key);
            label.Key = key;
            label.Object.Add<Translated>();
            return label;
        }

        /// <summary>A text that code keeps up: a number, a name, or words that it has translated itself.</summary>
        public TextMesh Value(string name, float x, float y, Look look, string text = "") =>
            parent
                .Child(name, x, y)
                .Add(
                    new TextMesh
                    {
                        Text = text,
                        Style = look.Style,
                        Color = look.Color,
                    }
                );

        public SceneObject Surface(
            string name,
            Skins.Surface skin,
            float x,
            float y,
            float width,
            float height,
            Color color
        ) => parent.Image(Skins.Of(skin, width, height, color), x, y, name: name).Object;

        /// <summary>A framed sheet that no click falls through, with a banner on its top edge when it has a title.</summary>
        public SceneObject Panel(string name, float x, float y, float width, float height, string? titleKey = null)
        {
            var panel = parent.Surface(name, Skins.Panel, x, y, width, height, Palette.Paper);
            panel.CatchPointer(width, height);
            if (titleKey is not null)
                panel.Banner(titleKey, 0, height / 2 - 0.1f, Math.Min(width - 0.6f, 5.2f));
            return panel;
        }

        /// <summary>A ribbon with a text named "Title". With an empty key, code sets that text.</summary>
        public TextMesh Banner(string key, float x, float y, float width = 5.2f, Color? color = null)
        {
            var banner = parent.Surface("Banner", Skins.Banner, x, y, width, 0.92f, color ?? Palette.Red);
            var look = Look.Title.Sized(0.42f).Within(width - 1.3f);
            return key == "" ? banner.Value("Title", 0, 0.085f, look) : banner.Label(key, 0, 0.085f, look, "Title");
        }

        public SceneObject Card(string name, float x, float y, float width, float height, Color? color = null) =>
            parent.Surface(name, Skins.Card, x, y, width, height, color ?? Palette.Cream);

        public SceneObject Well(string name, float x, float y, float width, float height, Color? color = null) =>
            parent.Surface(name, Skins.Well, x, y, width, height, color ?? Palette.Sand);

        /// <summary>Dims the whole view, at any shape of window, and takes every click that misses what lies on it.</summary>
        public SceneObject Shade(float opacity = 0.6f)
        {
            const float Reach = 200;
            var shade = parent.Child("Shade");
            shade.Add(
                new QuadRenderer { Area = Rect.Around(default, new(Reach)), Color = Palette.Ink.WithAlpha(opacity) }
            );
            shade.CatchPointer(Reach, Reach);
            return shade;
        }

        /// <summary>Gives this object an area that the pointer meets and that makes no contacts.</summary>
        public BoxCollider CatchPointer(float width, float height) =>
            parent.Add(new BoxCollider { Size = new(width, height), MakesContacts = false });
    }
}
