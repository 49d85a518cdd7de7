/*
 * Gathers the sprites a fight may need and holds the flipbooks that its objects play by name. The
 * extension methods put a still picture, a flipbook or a floating text on a scene object, and the
 * template modules build with them. Static fields are set from top to bottom, so the families must
 * stay above the list that filters by them, and the blank frame above the flipbooks that end on
 * it.
 */
using System.Collections.Frozen;
using Vanterra.Content.Art;
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Items;
using static Vanterra.Content.Kit.Basics;

namespace Vanterra.Content.Combat.Planes;

/// <summary>Puts pictures and flipbooks on the objects of a fight.</summary>
internal static class CombatPictures
{
    /// <summary>
    /// Prefixes, compared with case. A gallery name that begins with none of them is left out of
    /// the preloaded sprites.
    /// </summary>
    private static readonly string[] Families =
    [
        "Effects/",
        "Shots/",
        "Item-",
        "Button-",
        "Pickups/",
        "Cannons/",
        "Balloons/",
        "PlaneArrow",
    ];

    /// <summary>What any fight may show at a moment's notice.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        .. Gallery
            .Names.Where(name => Families.Any(family => name.StartsWith(family, StringComparison.Ordinal)))
            .Select(SpriteNamed),
    ];

    // The last frame of a flipbook that is played once, since its object may outlive it.
    private static readonly Sprite Nothing = new Picture(1, 1, _ => { }).ToSprite("Effects/Nothing");

    /// <summary>
    /// Flak and SlowFlak share pictures and clip name and differ only in length, 0.33 against 0.8
    /// seconds.
    /// </summary>
    private static readonly FrozenDictionary<string, AnimationSet> Flipbooks = new Dictionary<string, AnimationSet>
    {
        ["Muzzle"] = new() { ["Shoot"] = new([.. Frames("Effects/Muzzle"), Nothing], 32, Loop: false) },
        ["Propeller"] = new() { ["Turn"] = new(Frames("Effects/Propeller"), 30) },
        ["Hit"] = Once("Hit", 0.25f),
        ["Explosion"] = Once("Explosion", 0.333f),
        ["Flak"] = Once("Flak", 0.33f),
        ["SlowFlak"] = Once("Flak", 0.8f),
        ["Fire"] = new() { ["Burn"] = new(Frames("Effects/Fire"), 16) },
        ["Blast"] = Once("Blast", 0.8f),
        ["GroundBlast"] = Once("GroundBlast", 0.73f),
    }.ToFrozenDictionary();

    /// <summary>
    /// Turns a length into a frame rate: 8 pictures over 0.8 seconds play at 10 a second. The blank
    /// is not counted, so it appears just as the time is up.
    /// </summary>
    private static AnimationSet Once(string name, float seconds)
    {
        var frames = Frames("Effects/" + name);
        return new() { [name] = new([.. frames, Nothing], frames.Length / seconds, Loop: false) };
    }

    extension(SceneObject target)
    {
        public SpriteRenderer Show(string sprite) => target.Add(new SpriteRenderer { Sprite = SpriteNamed(sprite) });

        // A name missing from Flipbooks throws here, while the object is being built.
        public void Play(string flipbook)
        {
            target.Add<SpriteRenderer>();
            target.Add(new Animator { Animations = Flipbooks[flipbook] });
        }

        /// <summary>A text that floats over the fight.</summary>
        public void Write(Look look)
        {
            // Overwrites the whole local position, so place the object after this call, not
            // before.
            target.LocalPosition = new(0, 0, -2);
            target.Add(new TextMesh { Style = look.Style, Color = look.Color });
        }
    }
}
