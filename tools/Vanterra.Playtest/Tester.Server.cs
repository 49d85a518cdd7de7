using Vanterra.Server.Players;

namespace Vanterra.Playtest;

// This device's player as the server has it.
public sealed partial class Tester
{
    /// <summary>A copy, as of now.</summary>
    public Player OnServer =>
        Bed.Server.FindPlayerAsync(Device.Id).GetAwaiter().GetResult()
        ?? throw Failure("The server has no such player.");

    /// <summary>Changes the player past all rules, and behind the game's back.</summary>
    public Tester EditOnServer(Action<Player> edit)
    {
        Bed.Server.EditPlayerAsync(Device.Id, edit).GetAwaiter().GetResult();
        return this;
    }
}
