using Vanterra.Game.Combat.Weapons;

namespace Vanterra.Game.Attacks.Defences;

/// <summary>Makes a shell that has missed burst at the end of its flight.</summary>
public sealed class TimeFuse : Component
{
    public required Template Burst { get; init; }

    protected override void OnDisable()
    {
        var shell = Require<Bullet>();
        if (shell.AliveTime >= shell.Lifetime)
            Burst.Create(Object.Position);
    }
}
