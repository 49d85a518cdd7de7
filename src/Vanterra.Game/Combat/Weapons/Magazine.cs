namespace Vanterra.Game.Combat.Weapons;

/// <summary>Hands out bullets and takes the spent ones back, so that a big fight makes no garbage.</summary>
public sealed class Magazine
{
    private readonly Dictionary<Template, Stack<Bullet>> racks = [];

    public static Bullet Fire(Template template, Vector3 position, float heading, HittableObject shooter, double power)
    {
        var bullet = Fire(template, position, heading, shooter.Team, power);
        bullet.Owner = shooter;
        return bullet;
    }

    /// <summary>A shot that scores for nobody.</summary>
    public static Bullet Fire(
        Template template,
        Vector3 position,
        float heading,
        HittableObject.Teams team,
        double power
    )
    {
        var bullet = Run.State<Magazine>().Take(template);
        bullet.Object.Position = position;
        bullet.Object.Angle = heading;
        bullet.Object.Active = true;
        bullet.Team = team;
        bullet.Owner = null;
        bullet.DefinePower(power);
        return bullet;
    }

    private Bullet Take(Template template)
    {
        if (!racks.TryGetValue(template, out var rack))
            racks[template] = rack = [];
        // Those of an earlier scene ended with it.
        while (rack.TryPop(out var spent))
            if (spent.Exists && !spent.Object.IsDoomed)
                return spent;
        var bullet = template.Create().Require<Bullet>();
        bullet.Rack = rack;
        return bullet;
    }
}
