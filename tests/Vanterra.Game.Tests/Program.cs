using Vanterra.Game.Tests.Users;

namespace Vanterra.Game.Tests;

/// <summary>Lets a test start this assembly as a process of its own, to kill it.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is not [SavingPlayer.Verb, var folder])
            return 2;
        using var player = new SavingPlayer(folder);
        var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        // It saves until it is killed.
        player.KeepSaving(player.Start(), output);
        return 1;
    }
}
