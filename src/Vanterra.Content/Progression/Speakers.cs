/*
 * Adds two figures to a scene object: the animated sergeant, and a framed portrait of a speaker
 * with a name plate. Portrait calls Sergeant for the sergeant and uses a still close-up for the
 * other speakers. Map, briefing, radio messages and comic strips build on these two methods.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Progression;
using static Vanterra.Content.Kit.Basics;

namespace Vanterra.Content.Progression;

/// <summary>The figures that tell the stories and give the hints.</summary>
public static class Speakers
{
    public const string SergeantName = "Sergeant";

    extension(SceneObject parent)
    {
        /// <summary>The sergeant from the belt up, facing right. He blinks, and can talk.</summary>
        public SceneObject Sergeant(float x, float y, float scale = 1, string name = SergeantName)
        {
            var (idle, talk) = (SpriteNamed("Sergeant/Idle"), Frames("Sergeant/Talk"));
            var figure = parent.Image(idle, x, y, scale, name).Object;
            // Idle shows the blink once in 28 frames: 27 still ones, then the blink. Active
            // repeats the talk frames, while Play runs them twice and then goes on to Idle, so it
            // needs no one to stop it.
            figure.Add(
                new Animator
                {
                    Animations = new()
                    {
                        ["Idle"] = new([.. Enumerable.Repeat(idle, 27), SpriteNamed("Sergeant/Blink")], 8),
                        ["Active"] = new(talk, 9),
                        ["Play"] = new([.. talk, .. talk], 9, Loop: false) { Next = "Idle" },
                    },
                }
            );
            figure.Add<AudioSource>();
            // The clips Talk-1 to Talk-6 are looked up when the figure is built. The ! does not
            // check anything, so a missing clip would go unnoticed here.
            figure.Add(
                new SharkTalk
                {
                    Clips =
                    [
                        .. Enumerable.Range(1, 6).Select(n => Catalog.Game.Find<AudioClip>("Sounds/Shark/Talk-" + n)!),
                    ],
                }
            );
            return figure;
        }

        /// <summary>A framed picture, 1.9 square, of the sergeant or an enemy pilot, over a plate with the name.</summary>
        public SceneObject Portrait(string who, float x, float y, bool facesLeft = false)
        {
            const float Plate = -0.72f;
            // Decides the frame's colour only: teal for our own side, red for the enemy.
            bool ours = who is SergeantName or "Idris";
            var frame = parent.Child("Speaker", x, y);
            frame.Card("Frame", 0, 0, 1.9f, 1.9f, Color.Lerp(ours ? Palette.Teal : Palette.Red, Palette.Cream, 0.35f));
            // The sergeant is placed at the plate's line, -0.72, but a close-up 0.9 higher, at
            // 0.18. A new speaker needs a picture named after him with -closeup.
            var figure =
                who == SergeantName
                    ? frame.Sergeant(facesLeft ? -0.03f : 0.03f, Plate, 0.48f)
                    : frame.Image(who + "-closeup", 0, Plate + 0.9f, 0.78f).Object;
            figure.Mirrored = facesLeft;
            // The plate reaches from -1.03 to -0.61 and so spans the line at which the sergeant is
            // set. Its text key is Speaker plus the name.
            frame
                .Card("Plate", 0, Plate - 0.1f, 2, 0.42f, Palette.Paper)
                .Label("Speaker" + who, 0, 0.02f, Look.Heading.Sized(0.22f).Within(1.8f), "Name");
            return frame;
        }
    }
}
