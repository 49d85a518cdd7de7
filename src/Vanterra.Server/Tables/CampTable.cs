namespace Vanterra.Server.Tables;

/// <summary>What holds for every camp.</summary>
/// <param name="InboxSize">As many mails as the game's inbox has rows.</param>
public sealed record CampTable(
    Strip[] Strips,
    int SecondsPerDiamond,
    int InboxSize,
    int ShieldSeconds,
    Placement[] FirstBuildings
);

/// <summary>A run of cells in one row on which buildings may stand.</summary>
public sealed record Strip(int X, int Y, int Width);

/// <summary>A finished building in an authored camp.</summary>
public sealed record Placement(BuildingType Type, int X, int Y, int Level, int Prize = 0, bool Flipped = false);
