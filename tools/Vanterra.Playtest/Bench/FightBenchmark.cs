/*
 * Keeps a crowded fight at a constant load and measures it three ways: the step alone, the step
 * with a software-rendered picture, and the real window. Before each step the planes are healed
 * and recalled and the bullets topped up, so late samples carry about the same load as early ones.
 * The first two measurements call that preparation themselves, and for the window it is hooked
 * onto the run instead.
 */
using System.Runtime.ExceptionServices;
using Vanterra.Desktop.Drawing;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Playtest.Flying;

namespace Vanterra.Playtest.Bench;

/// <summary>A fight far larger than any mission's, with all of it crowding round a player who can't die.</summary>
internal sealed class FightBenchmark : IBenchmark
{
    private const int Enemies = 30;
    private const int Bullets = 200;
    private const int Steps = 3000;

    public string Name => "fight";

    public IEnumerable<Figure> Measure(TesterOptions options)
    {
        using var sky = new EmptySky(options: options);
        var (run, player) = (sky.Tester.Run, sky.Player);
        var enemies = Enumerable
            .Range(0, Enemies)
            .Select(n =>
                sky.AddEnemy(
                    n % 2 == 0 ? PlaneType.PloverGris : PlaneType.Shrike,
                    Dice.Range(-9f, 9f),
                    Dice.Range(-2f, 3f)
                )
            )
            .ToArray();
        // A loop can end in the ground, and all thirty must last.
        Array.ForEach(enemies, enemy => enemy.Props.LoopingChance = 0);
        var shot = Resources.Load<Template>("Bullet-Normal");
        sky.Tester.Press(Key.Space).Press(Key.Q);

        void Prepare()
        {
            player.AddHealth(1f);
            Recall(player);
            foreach (var enemy in enemies)
            {
                enemy.AddHealth(1f);
                Recall(enemy);
            }
            // Only the shortfall is fired: with 180 bullets still in the air, 20 are added, each
            // from a randomly chosen enemy's place and angle.
            for (int count = Stage.All<Bullet>().Count; count < Bullets; count++)
            {
                var shooter = enemies[Dice.Range(0, Enemies)];
                Magazine.Fire(shot, shooter.plane.Position, shooter.plane.Angle, shooter, 10);
            }
        }
        void Step()
        {
            Prepare();
            run.Step();
        }

        // One untimed round first, which keeps first-use costs out of the sorted samples.
        Meter.Medians(1, Step);
        // Sorting lets percentiles be read by index: of 3000 steps, 1500 is the median and 2970
        // the 99th percentile.
        double[] steps = [.. Enumerable.Range(0, Steps).Select(_ => Meter.Once(Step)).Order()];
        yield return new($"A step of {Enemies} enemies and {Bullets} bullets, median", steps[Steps / 2], "ms", 0.3);
        yield return new("The same, 99th percentile", steps[Steps * 99 / 100], "ms", 2);
        yield return new("Allocated by that step", Meter.Bytes(Steps, Step), "bytes", 1024);

        var (list, textures) = (new DrawList(), new TextureCache(ExceptionDispatchInfo.Throw));
        using var renderer = new SoftwareRenderer(SoftwareRenderer.AllCores);
        void Frame()
        {
            Step();
            run.Draw(list);
            renderer.Draw((int)run.ScreenSize.X, (int)run.ScreenSize.Y, list.Background, textures.Resolve(list));
        }
        Meter.Medians(1, Frame);
        double[] frames = [.. Enumerable.Range(0, 600).Select(_ => Meter.Once(Frame)).Order()];
        yield return new("That step and its picture with no GPU, median", frames[300], "ms", 1000.0 / 60);
        yield return new("The same, 99th percentile", frames[594], "ms");

        // Hooked only now, because Step already prepares and would otherwise do it twice. The
        // window measurement steps the run without going through Step.
        run.Stepping += Prepare;
        foreach (var figure in WindowMeter.Rows(sky.Tester, "That fight"))
            yield return figure;
    }

    /// <summary>
    /// Enemies are brought back to the centre only when they sink below -4.5, but the player also
    /// when more than 3 units away. At (3, 1), a distance of about 3.16, the player is moved and an
    /// enemy is left alone.
    /// </summary>
    private static void Recall(PlaneController plane)
    {
        if (plane.plane.Place.Y < -4.5f || (plane.IsPlayer && plane.plane.Place.Length() > 3))
            plane.plane.Place = Vector2.Zero;
    }
}
