/*
 * Builds pressable objects under a parent scene object and sets what a press on them does. Button,
 * IconButton and CardButton differ in skin, size and contents, but all go through Pressable, which
 * paints the face, lets it catch the pointer and attaches the MyButton. The extensions on MyButton
 * set its action or its back flag and return the same button, so they can be chained after a
 * builder. Navigation then gathers the finished buttons under one controller.
 */
using Vanterra.Game.Ui;

namespace Vanterra.Content.Kit;

public static class Buttons
{
    extension(SceneObject parent)
    {
        /// <summary>A button with a text, and perhaps an icon before it. With an empty key, code sets the text.</summary>
        public MyButton Button(
            string name,
            string key,
            float x,
            float y,
            float width = 2.4f,
            Color? color = null,
            string? icon = null,
            float height = 0.68f
        )
        {
            var button = Pressable(
                parent,
                name,
                Skins.Button,
                Skins.LitButton,
                x,
                y,
                width,
                height,
                color ?? Palette.Teal
            );
            // An icon takes 0.78 of the height from the text's width, and the text moves right by
            // half of that, which centres it in the rest. At 2.4 by 0.68 the room is 0.53 and the
            // shift 0.265.
            float iconRoom = icon is null ? 0 : height * 0.78f;
            if (icon is not null)
                button.Object.Icon(icon, (height * 1.08f - width) / 2, 0.025f, height * 0.7f, "Icon");
            // The text grows with the button's height until it reaches 0.3, at a height of about
            // 0.71. Within then shrinks a long text to what the icon and 0.3 of padding leave,
            // which is 2.1 on a default button without an icon.
            var look = Look.Caption.Sized(Math.Min(0.3f, height * 0.42f)).Within(width - iconRoom - 0.3f);
            if (key == "")
                button.Object.Value("Text", iconRoom / 2, 0.03f, look);
            else
                button.Object.Label(key, iconRoom / 2, 0.03f, look, "Text");
            return button;
        }

        // Square, with the icon in the middle at 0.68 of the side: 0.49 on a default button of
        // 0.72.
        public MyButton IconButton(string name, string icon, float x, float y, Color? color = null, float size = 0.72f)
        {
            var button = Pressable(
                parent,
                name,
                Skins.Button,
                Skins.LitButton,
                x,
                y,
                size,
                size,
                color ?? Palette.Teal
            );
            button.Object.Icon(icon, 0, 0.025f, size * 0.68f, "Icon");
            return button;
        }

        /// <summary>A card that is pressed as a whole. Lay its contents on its object.</summary>
        public MyButton CardButton(string name, float x, float y, float width, float height, Color? color = null) =>
            Pressable(parent, name, Skins.Card, Skins.LitCard, x, y, width, height, color ?? Palette.Cream);

        /// <summary>The scene's keyboard and controller navigation, over these buttons in this order.</summary>
        public ButtonController Navigation(params MyButton[] buttons) =>
            parent.Child("ButtonController").Add(new ButtonController { Buttons = [.. buttons], enableRate = 0.35f });
    }

    extension(MyButton button)
    {
        // Assigns the action, so a later call replaces the scene of an earlier one.
        public MyButton Loads(string scene)
        {
            button.SceneName = scene;
            // Navigation passes over a button that only names a scene.
            (button.scriptToRun, button.methodToRun) = (button, () => Stage.Load(scene));
            return button;
        }

        // Subscribes to Click, so calling it twice runs both actions. The event's argument is
        // dropped.
        public MyButton Calls(Action action)
        {
            button.Click += _ => action();
            return button;
        }

        /// <summary>The back input presses it too.</summary>
        public MyButton AsBack()
        {
            button.backButton = true;
            return button;
        }
    }

    /// <summary>
    /// The hover and disabled sprites are made at the face's own size, so swapping them does not
    /// shift the button. Disabled keeps the skin but takes the colour 85 percent of the way to
    /// stone.
    /// </summary>
    private static MyButton Pressable(
        SceneObject parent,
        string name,
        Skins.Surface skin,
        Skins.Surface lit,
        float x,
        float y,
        float width,
        float height,
        Color color
    )
    {
        var face = parent.Surface(name, skin, x, y, width, height, color);
        face.CatchPointer(width, height);
        return face.Add(
            new MyButton
            {
                HoverSprite = Skins.Of(lit, width, height, color),
                DisabledSprite = Skins.Of(skin, width, height, Color.Lerp(color, Palette.Stone, 0.85f)),
                hoverColor = Palette.Glow,
            }
        );
    }
}
