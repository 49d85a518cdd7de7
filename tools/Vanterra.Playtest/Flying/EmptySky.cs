/*
 * Starts a sortie without waves, turns the wave controller off and puts the plane at the origin,
 * so that a caller can place opponents with AddEnemy. Disposing it disposes the tester.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;

namespace Vanterra.Playtest.Flying;

/// <summary>A mission whose waves never come, with the player in the middle: a place to set up one fight by hand.</summary>
public sealed class EmptySky : IDisposable
{
    public EmptySky(
        PlaneType plane = PlaneType.WrenNormal,
        int health = 100,
        bool touch = false,
        TesterOptions? options = null
    )
    {
        var sortie = new Sortie(Sortie.NoWaves)
        {
            Plane = plane,
            Health = health,
            Touch = touch,
        };
        // This has to come first: Level and Player look up the scene's current level at each use,
        // and the next two lines need both.
        Tester = sortie.Start(options);
        Level._WaveController!.Enabled = false;
        Player.plane.Place = Vector2.Zero;
    }

    public Tester Tester { get; }
    public Level Level => Scene.level!;
    public Player Player => Level._player;

    public Enemy AddEnemy(PlaneType type, float x, float y, bool? shoot = null, int? attack = null)
    {
        var enemy = Stage.Spawn("Enemy", new Vector3(x, y, 0)).Require<Enemy>();
        // The type's name completes the template's path: PlaneType.Linnet loads "Planes/Linnet".
        enemy.InstantiateEnemy(Resources.Load<Template>("Planes/" + type), enemy.Object.Position, shoot, attack);
        return enemy;
    }

    public void Dispose() => Tester.Dispose();
}
