/*
 * Lists the screens of a mission in flight: one fight for each map, the touch controls, the pause,
 * and both endings. Each stop starts from a copy of the shared Mission sortie with its own pilot,
 * map or wave, and At begins that sortie and waits briefly before the stop's steps run. The map
 * stops then fly on until IsBeingHit finds a moment worth looking at.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.Frame;
using Vanterra.Game.Users;
using Vanterra.Playtest.Flying;

namespace Vanterra.Playtest.Tour;

internal sealed class MissionTour : ITour
{
    /// <summary>
    /// This base is never changed; each stop that needs other settings copies it using a with
    /// expression.
    /// </summary>
    private static readonly Sortie Mission = new(Sortie.Everything) { Score = 185 };

    public IEnumerable<Stop> Stops() =>
        [
            .. Enum.GetValues<Level.MapTypes>().Select(MidFight),
            At("touch", Mission with { Touch = true, Health = 40, Pilot = User.Avatars.Zorra }, Stalling),
            At("pause", Mission with { Pilot = User.Avatars.Perro }, tester => tester.Key(Key.P).Wait(1.5f)),
            At("win", Mission, tester => Ended(tester, level => level.Win()).UntilText("+4").Wait(0.1f)),
            At(
                "lose",
                Mission with
                {
                    Pilot = User.Avatars.Zorra,
                },
                tester => Ended(tester, level => level.Lose()).Wait(2)
            ),
        ];

    private static Stop At(string name, Sortie sortie, Action<Tester> then) =>
        new("mission-" + name, "recruit", tester => then(sortie.Begin(tester).Wait(0.5f)));

    // The waves take turns, except that no cannon is put out to sea.
    private static Stop MidFight(Level.MapTypes map) =>
        At(
            "map-" + map,
            Mission with
            {
                Map = map,
                Wave = map == Level.MapTypes.SeaShip ? 3 : (int)map % 3 + 1,
                Pilot = (User.Avatars)((int)map % 3 + 1),
            },
            tester => tester.Fly(6).Fly(40, () => Stage.All<HittableObject>().Any(IsBeingHit))
        );

    /// <summary>
    /// Picks a target that is hurt but still alive: of 100 health, 59 passes while 60 and 0 do not.
    /// The player does not count, the distortion must be off, and at least three bullets must be in
    /// the scene.
    /// </summary>
    private static bool IsBeingHit(HittableObject thing) =>
        thing is not Player
        && thing.CurrentHealth > 0
        && thing.CurrentHealth < thing.Health * 0.6
        && !Scene.level!.ui.Distorsion.Active
        && Stage.All<Bullet>().Count >= 3;

    /// <summary>
    /// Puts bombs, the falling warning and a fresh loss of health on one screen, with a wait short
    /// enough to catch them together.
    /// </summary>
    private static void Stalling(Tester tester)
    {
        Scene.level!.OnItemChanged(Game.Combat.Items.Item.Types.Bombs, 3);
        Scene.level.ui.ShowFallingText();
        Scene.level._player.CurrentHealth -= 1;
        tester.Wait(0.2f);
    }

    /// <summary>
    /// Ends the level by calling it directly, then returns the tester so that each ending can add
    /// its own wait.
    /// </summary>
    private static Tester Ended(Tester tester, Action<Level> end)
    {
        end(Scene.level!);
        return tester;
    }
}
