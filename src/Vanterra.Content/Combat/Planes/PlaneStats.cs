using Vanterra.Game.Combat.Planes;
using static Vanterra.Game.Combat.Planes.PlaneType;

namespace Vanterra.Content.Combat.Planes;

/// <summary>
/// The balance of the plane types. A hit takes a tenth of the attack, less the defence in percent; the top upgrade
/// doubles a defence, so none may pass 45. An enemy fires at half its rate, which is the player's edge over its own
/// type. The hangar shows half a star for every 15 of a value.
/// </summary>
internal static class PlaneStats
{
    // csharpier-ignore
    public static PlaneProperties Of(PlaneType type) => type switch
    {
        // The hangar's planes, by price. The last four columns count only when an enemy flies one.
        //                        health attack defence speed agility rate   loop% attack% seconds points
        WrenNormal     => Plane(type, 124,    44,     14,    35,    62,   76,     8,    14,    1.5f,    30),
        KestrelNormal  => Plane(type, 126,    47,     16,    39,    62,   76,     8,    16,    1.5f,    35),
        Linnet         => Plane(type, 125,    50,     16,    39,    63,   77,    12,    16,    1.5f,    40),
        PloverGreen    => Plane(type, 135,    52,     20,    41,    66,   78,    10,    18,    1.5f,    45),
        Shrike         => Plane(type, 138,    56,     20,    46,    74,   79,     8,    20,    1.5f,    50),
        Petrel         => Plane(type, 155,    57,     26,    44,    71,   80,     6,    20,    1.5f,    55),
        AvocetBlue     => Plane(type, 152,    59,     25,    48,    77,   82,    12,    20,    1.5f,    60),
        DunlinBrown    => Plane(type, 168,    61,     31,    46,    74,   82,     6,    22,    1.5f,    65),
        TernValducci   => Plane(type, 162,    62,     29,    51,    82,   84,    14,    22,    1.5f,    70),
        KestrelGris    => Plane(type, 175,    65,     32,    50,    80,   84,    10,    24,    1.5f,    75),
        AvocetGreen    => Plane(type, 185,    67,     34,    52,    84,   85,    12,    24,    1.5f,    85),
        DunlinNeutro   => Plane(type, 200,    69,     38,    51,    82,   86,     8,    24,    1.5f,    95),
        TernBombas     => Plane(type, 215,    73,     41,    52,    84,   87,     6,    26,    1.5f,   105),
        PloverTriplano => Plane(type, 215,    74,     41,    55,    86,   89,    14,    26,    1.5f,   120),
        KarelVandel    => Plane(type, 240,    78,     44,    58,    90,   91,    12,    32,    2.5f,   150),

        // The enemy's rank and file.
        WrenNoSignals  => Plane(type,  45,    24,      0,    20,    32,   20,     6,    15,    1.5f,    20),
        TernGris       => Plane(type,  62,    30,      8,    26,    38,   30,     8,    20,    1.5f,    30),
        Gannet         => Plane(type, 100,    38,     18,    24,    34,   36,     4,    24,    2.5f,    45),
        PloverGris     => Plane(type, 105,    42,     22,    36,    48,   48,    12,    28,    2.5f,    55),

        //                         health attack defence speed points
        Pipit1         => Bomber(type, 170,    28,     20,    28,    80),
        Pipit5         => Bomber(type, 300,    38,     30,    25,   110),
        _              => Bomber(type, 320,    30,     10,    14,   120),
    };

    private static PlaneProperties Plane(
        PlaneType type,
        int health,
        int attack,
        int defence,
        int speed,
        int agility,
        int rate,
        int loopChance,
        int attackChance,
        float attackSeconds,
        int points
    ) =>
        new()
        {
            type = type,
            Health = health,
            Attack = attack,
            Defense = defence,
            Speed = speed,
            Agility = agility,
            AttackSpeed = rate,
            LoopingChance = loopChance,
            AttackChance = attackChance,
            AttackDuration = attackSeconds,
            ShootAngle = 20,
            PointsForKill = points,
        };

    private static PlaneProperties Bomber(PlaneType type, int health, int attack, int defence, int speed, int points)
    {
        var bomber = Plane(type, health, attack, defence, speed, 20, 20, 0, 0, 0, points);
        bomber.Bomber = true;
        bomber.ShootAngle = 10;
        bomber.BombPrefab = Catalog.Game.Find<Template>("Bullet-HeavyBomb");
        return bomber;
    }
}
