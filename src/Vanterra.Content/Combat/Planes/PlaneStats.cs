using Vanterra.Game.Combat.Planes;
using static Vanterra.Game.Combat.Planes.PlaneType;

namespace Vanterra.Content.Combat.Planes;

/// <summary>
/// The balance of the plane types. A hit takes a tenth of the attack, less the defence in percent; the top upgrade
/// doubles a defence, so none may pass 45. The hangar shows half a star for every 15 of a value.
/// </summary>
internal static class PlaneStats
{
    // csharpier-ignore
    public static PlaneProperties Of(PlaneType type) => type switch
    {
        // The hangar's planes, by price. The last four columns count only when an enemy flies one.
        //                        health attack defence speed agility rate   loop% attack% seconds points
        WrenNormal     => Plane(type,  90,    44,     10,    34,    58,   50,     8,    18,    2.0f,    30),
        KestrelNormal  => Plane(type,  95,    48,     12,    39,    58,   52,     8,    22,    2.0f,    35),
        Linnet         => Plane(type, 100,    50,     16,    39,    63,   54,    14,    22,    2.0f,    40),
        PloverGreen    => Plane(type, 110,    52,     20,    41,    63,   55,    10,    26,    2.0f,    45),
        Shrike         => Plane(type, 110,    56,     20,    46,    64,   57,     8,    30,    2.5f,    50),
        Petrel         => Plane(type, 125,    57,     26,    44,    64,   57,     6,    28,    2.5f,    55),
        AvocetBlue     => Plane(type, 120,    59,     25,    48,    67,   59,    12,    30,    2.5f,    60),
        DunlinBrown    => Plane(type, 135,    61,     31,    46,    66,   59,     6,    32,    2.5f,    65),
        TernValducci   => Plane(type, 130,    62,     29,    53,    70,   61,    16,    34,    2.5f,    70),
        KestrelGris    => Plane(type, 140,    65,     32,    52,    70,   62,    10,    36,    2.5f,    75),
        AvocetGreen    => Plane(type, 150,    67,     34,    54,    72,   64,    12,    38,    3.0f,    85),
        DunlinNeutro   => Plane(type, 165,    69,     38,    53,    72,   65,     8,    38,    3.0f,    95),
        TernBombas     => Plane(type, 180,    73,     41,    54,    72,   66,     6,    40,    3.0f,   105),
        PloverTriplano => Plane(type, 180,    74,     41,    57,    78,   68,    18,    42,    3.0f,   120),
        KarelVandel    => Plane(type, 200,    78,     44,    61,    78,   70,    14,    50,    3.0f,   150),

        // The enemy's rank and file.
        WrenNoSignals  => Plane(type,  36,    24,      0,    20,    30,   20,     6,    15,    1.5f,    20),
        TernGris       => Plane(type,  52,    32,      8,    27,    38,   30,     8,    22,    2.0f,    30),
        Gannet         => Plane(type,  85,    40,     18,    25,    34,   36,     4,    26,    2.5f,    45),
        PloverGris     => Plane(type,  90,    46,     22,    38,    50,   48,    14,    32,    2.5f,    55),

        //                         health attack defence speed points
        Pipit1         => Bomber(type, 140,    40,     20,    30,    80),
        Pipit5         => Bomber(type, 260,    55,     30,    27,   130),
        _              => Bomber(type, 420,    60,     25,    14,   200),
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
        bomber.BombPrefab = Catalog.Game.Find<Template>("Bullet-HeavyBomb");
        return bomber;
    }
}
