/*
 * Registers the story templates: a briefing, a radio message for the sergeant and for each pilot,
 * and comic strips around missions. Briefing and Radio place a speaker and a speech cloud, then
 * leave the wiring to Conversation, which adds a SingleStory. Strip chains several clouds and
 * gives the first to a ManualStory. The templates are only registered here; their builders run
 * when a story is made.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Progression.Stories;
using Vanterra.Game.Ui;
using static Vanterra.Content.Progression.Speakers;

namespace Vanterra.Content.Progression;

internal sealed class StoryTemplates : IContentModule
{
    /// <summary>
    /// The order matters: the first pilot gets Mission1Won, the tenth Mission10Won. Inserting a
    /// name moves the strips of those after it to other missions.
    /// </summary>
    private static readonly string[] Pilots =
    [
        "Idris",
        "Lavenque",
        "Ostrevi",
        "Halbrook",
        "Corrin",
        "Tessard",
        "Valducci",
        "Hollister",
        "Vorandt",
        "KarelVandel",
    ];

    public void Register(Catalog catalog)
    {
        catalog.Template("Stories/Briefing", Briefing);
        catalog.Template("Stories/" + SergeantName, story => Radio(story, SergeantName));
        foreach (var (index, pilot) in Pilots.Index())
        {
            catalog.Template("Stories/" + pilot, story => Radio(story, pilot));
            Strip(catalog, $"Mission{index + 1}Won", pilot, SergeantName);
        }
        // Mission 11 has no entry of its own in the list, so its strips are written out by hand.
        Strip(catalog, "Mission11Start", "Vorandt", SergeantName, "Vorandt");
        Strip(catalog, "Mission11Won", "Vorandt", "Idris", SergeantName);
    }

    /// <summary>The sergeant in person, before a mission.</summary>
    private static void Briefing(SceneObject story)
    {
        story.Shade(0.25f);
        var holder = story.KitHolder();
        var sergeant = holder.Sergeant(-3.1f, -Layout.MenuSize - 0.02f, 1.1f);
        sergeant.SlideIn(0, -4.5f);
        Conversation(story, sergeant, holder.Speech("TextCloud", 1.3f, 0.75f, 6.6f, 2.5f), 2.1f, -1.35f);
        // Must follow Conversation, which adds the SingleStory that Require looks for. The larger
        // style suits this cloud, 2.5 high against 1.8 on the radio.
        story.Require<SingleStory>().Message.Content.Style = Look.Body.Sized(0.31f).Within(6, 1.9f).Style;
    }

    /// <summary>A voice in mid-air, kept low so that the plane stays in sight.</summary>
    private static void Radio(SceneObject story, string who)
    {
        story.Shade(0.35f);
        var holder = story.KitHolder();
        bool right = who != SergeantName;
        // Signs the horizontal positions, so one layout serves both sides. For a pilot the
        // portrait is at 3.4 and covers 2.45 to 4.35, while the cloud around -1.05 ends at 2.25.
        // For the sergeant all of it is reversed.
        float side = right ? 1 : -1;
        var speaker = holder.Portrait(who, side * 3.4f, -1.85f, right);
        speaker.SlideIn(side * 7, 0);
        Conversation(
            story,
            speaker,
            holder.Speech("TextCloud", -side * 1.05f, -1.5f, 6.6f, 1.8f, right),
            -side * 2.1f,
            -1
        );
    }

    private static void Conversation(
        SceneObject story,
        SceneObject speaker,
        TypingText message,
        float nextX,
        float nextY
    )
    {
        // Speech returns the text, and its parent is the cloud. Fade and button go on the cloud so
        // that text, button and cloud grow together.
        var cloud = message.Object.Parent!;
        // The fade is manual, so it is handed to the SingleStory instead of starting by itself.
        var fade = cloud.GrowIn(0.2f, manual: true);
        fade.Sound = Catalog.Game.Find<AudioClip>("Sounds/TextCloud");
        story.Add(
            new SingleStory
            {
                Speaker = speaker,
                TextCloudFade = fade,
                Message = message,
                ButtonNext = cloud.Button("Next", "Next", nextX, nextY, 2, Palette.Green, height: 0.58f),
            }
        );
    }

    /// <summary>A comic strip, from the top down. Its texts are its name and 1, 2 and so on.</summary>
    private static void Strip(Catalog catalog, string name, params string[] speakers) =>
        catalog.Template(
            "Stories/" + name,
            story =>
            {
                const float Row = 2.35f;
                story.Shade(0.45f);
                var holder = story.KitHolder();
                // Local to the builder, so each strip that is made gets a fresh chain.
                TextCloud? previous = null;
                foreach (var (index, who) in speakers.Index())
                {
                    // Speakers alternate from the right, whoever they are. The text keys count
                    // from 1, as in Mission1Won1.
                    bool right = index % 2 == 0;
                    float side = right ? 1 : -1;
                    // Centres the rows around 0.25. Two speakers stand at 1.425 and -0.925, three
                    // at 2.6, 0.25 and -2.1.
                    float y = 0.25f + Row * ((speakers.Length - 1) / 2f - index);
                    var cloud = holder.TextCloud(name + (index + 1), -side * 1.05f, y, 6.6f, 1.65f, right);
                    // The portrait is a child of its cloud and appears with it. Its offset of 4.45
                    // from a cloud at -1.05 gives 3.4, the same place as on the radio.
                    cloud.Object.Portrait(who, side * 4.45f, -0.3f, right);
                    // The story is given only the first cloud and reaches the others through
                    // NextTextCloud. On the first pass there is no previous cloud, so the
                    // assignment below is skipped.
                    if (previous is null)
                        story.Add(new ManualStory { Active = cloud });
                    previous?.NextTextCloud = cloud;
                    previous = cloud;
                }
            }
        );
}
