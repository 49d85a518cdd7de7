namespace Vanterra.Server;

public sealed record ServerSettings
{
    /// <summary>Where the database lies. Without a folder it lives in memory and ends with the server.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether the practice store's receipts, for which nobody has paid, are credited.</summary>
    public bool PracticeStore { get; init; }

    /// <summary>Whether a player may simply ask for diamonds. For development.</summary>
    public bool GiveDiamonds { get; init; }

    /// <summary>Older games are told to update.</summary>
    public Version MinimumVersion { get; init; } = new(1, 0, 45);

    /// <summary>How many players one address may create in a minute, far above what a household needs; 0 for no limit.</summary>
    public int NewPlayersPerMinute { get; init; } = 20;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Told of every unexpected exception. The request that met it has changed nothing.</summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;

    /// <summary>The settings of the server inside the game, which only its own machine reaches, and of the tools.</summary>
    public static ServerSettings Embedded(string? dataFolder, TimeProvider time) =>
        new()
        {
            DataFolder = dataFolder,
            Time = time,
            PracticeStore = true,
            NewPlayersPerMinute = 0,
        };
}
