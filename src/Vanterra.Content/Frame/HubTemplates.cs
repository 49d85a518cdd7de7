/*
 * Registers the two background tunes and three kinds of message as templates. Music and Line are
 * shared builders that take what differs between the templates, while ShortMessage is public so
 * that other code can build the same plate on an object of its own.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Frame;

/// <summary>The music and the messages that the hub makes.</summary>
internal sealed class HubTemplates : IContentModule
{
    public void Register(Catalog catalog)
    {
        catalog.Template("MenuBackgroundMusic", music => Music(music, "Music/Menu"));
        catalog.Template("LevelBackgroundMusic", music => Music(music, "Music/Mission"));
        catalog.Template("ShortMessage", ShortMessage);
        catalog.Template("GameMessage", text => Line(text, new(0, 0, 9), Look.Title.Sized(0.8f).Within(9)));
        catalog.Template("DebugMessage", text => Line(text, new(0, 3, 1), Look.Caption.Within(9)));
    }

    private static void Music(SceneObject music, string tune)
    {
        music.Add<AudioSource>();
        music.Add(new BackgroundMusic { Loop = Catalog.Game.Find<AudioClip>(tune)! });
    }

    public static void ShortMessage(SceneObject message)
    {
        // The text is a child of the plate, and FitToText ties the two together, so the plate
        // needs a stretchy skin rather than one painted for a fixed width.
        var plate = message.Image(Skins.Stretchy(Skins.Banner, 0.8f, Palette.Teal, ends: 0.78f), name: "Plate").Object;
        var text = plate.Value("Message", 0, 0.08f, Look.Caption.Sized(0.3f).Within(7.5f, 0.6f));
        plate.Add(new FitToText { Text = text, Padding = 0.95f });
    }

    /// <summary>
    /// Sets place and look but no words, which leaves the text to whoever makes the message.
    /// </summary>
    private static void Line(SceneObject text, Vector3 position, Look look)
    {
        text.LocalPosition = position;
        text.Add(new TextMesh { Style = look.Style, Color = look.Color });
        text.Add<ViewFit>();
    }
}
