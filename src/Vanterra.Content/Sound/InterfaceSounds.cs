/*
 * Builds the recipes for menu, hangar and camp sounds, which SoundBook gathers by name. Reading
 * the list synthesises nothing: each recipe holds a function that layers tones, noise and struck
 * sounds on a new Tape, and it runs when SoundBook renders that name. These tapes do not loop, so
 * whatever a layer has beyond the tape's length is cut off.
 */
using static Vanterra.Content.Sound.Recipe;
using static Vanterra.Content.Sound.Timbre;

namespace Vanterra.Content.Sound;

/// <summary>The sounds of the menus, the hangar and the camp.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The name is the key in SoundBook, so it must be unique in the whole book. The seconds have
    /// to cover the last layer: the error's second tone starts at 0.14 s and lasts 0.22 s, which
    /// fills its 0.36 s.
    /// </summary>
    public static IEnumerable<Recipe> All =>
        [
            Effect(
                "Menu-button-press",
                0.12f,
                tape => tape.Knock(0, 480).Tone(0.035f, 0.07f, 820, 900, Sine, 0.5f),
                0.8f
            ),
            Effect("Menu-slide-up", 0.4f, tape => Whoosh(tape, 400, 2600), 0.75f),
            Effect("Sounds/Menu/SlideDown", 0.4f, tape => Whoosh(tape, 2600, 400), 0.75f),
            Effect(
                "Sounds/Menu/Error",
                0.36f,
                tape =>
                    tape.Tone(0, 0.12f, 233, 228, Hollow, decay: 1).Tone(0.14f, 0.22f, 175, 165, Hollow, decay: 1.5f),
                0.8f
            ),
            Effect(
                "Sounds/TextCloud",
                0.2f,
                tape => tape.Tone(0, 0.09f, 280, 760, Sine, decay: 1).Tone(0.08f, 0.11f, 620, 1150, Sine, 0.6f),
                0.8f
            ),
            Effect("Sounds/Coin", 0.45f, tape => tape.Clang(0, 0.12f, 1568, 0.7f).Clang(0.07f, 0.38f, 2093), 0.8f),
            Effect("Sounds/Buy", 0.9f, Till),
            Effect("Sounds/Hangar/DoorOpen", 1.1f, tape => Door(tape, 70, 105)),
            Effect("Sounds/Hangar/DoorClose", 1.1f, tape => Door(tape, 105, 66).Clang(0.8f, 0.3f, 140, 0.6f)),
            Effect(
                "Sounds/Hangar/Repair",
                0.8f,
                tape => tape.Repeat(7, 0.045f, (at, i) => tape.Knock(at, 640 + i * 25, 0.6f)).Clang(0.4f, 0.4f, 990)
            ),
            Effect(
                "Sounds/Camp/Build",
                0.7f,
                tape =>
                    tape.Repeat(3, 0.2f, (at, i) => tape.Knock(at, 270 + i * 30).Clang(at, 0.1f, 1250 + i * 90, 0.25f))
            ),
            Effect("Sounds/Camp/Place", 0.25f, tape => tape.Knock(0, 150).Noise(0.02f, 0.22f, 900, 400, 0.2f)),
        ];

    /// <summary>
    /// The bursts overlap from 0.16 to 0.2 s, so the second already sounds while Fade ramps down
    /// the last eighth of the first.
    /// </summary>
    private static Tape Whoosh(Tape tape, float from, float to)
    {
        // Glides move by ratios, so the geometric mean splits the sweep evenly: between 400 and
        // 2600 Hz it is about 1020.
        float middle = MathF.Sqrt(from * to);
        return tape.Noise(0, 0.2f, from, middle, decay: -3, width: 0.4f)
            .Noise(0.16f, 0.24f, middle, to, decay: 3, width: 0.4f);
    }

    /// <summary>
    /// The remainder is taken before the sum, so the four small clangs hop between 2900, 3430, 3060
    /// and 3590 Hz.
    /// </summary>
    private static Tape Till(Tape tape) =>
        tape.Knock(0, 260, 0.8f)
            .Noise(0.04f, 0.09f, 3000, 4200, 0.4f)
            .Clang(0.13f, 0.75f, 1760)
            .Clang(0.13f, 0.75f, 2217, 0.5f)
            .Repeat(4, 0.06f, (at, i) => tape.Clang(0.26f + at, 0.1f, 2900 + i * 530 % 900, 0.2f));

    /// <summary>A latch, rollers that rumble over the rail's joints, and the stop.</summary>
    private static Tape Door(Tape tape, float from, float to) =>
        tape.Clang(0, 0.15f, 330, 0.5f)
            .Tone(0.04f, 0.8f, from, to, Brassy, 0.18f, 0)
            .Noise(0.04f, 0.8f, from * 4, to * 4, 0.3f, 0)
            .Repeat(8, 0.09f, (at, i) => tape.Knock(0.08f + at, 190 + i % 2 * 35, 0.3f))
            .Knock(0.8f, 110, 1.5f);
}
