namespace Vanterra.Playtest.Tour;

/// <summary>One screen to look at: the player to begin as, and the way from where that player stands.</summary>
/// <param name="As">A player's name, or "bare" for an empty stage.</param>
public sealed record Stop(string Name, string As, Action<Tester> Reach)
{
    public Tester Visit(TesterOptions options)
    {
        var tester = Tester.Start(options with { As = As });
        Reach(tester);
        return tester;
    }
}

/// <summary>The screens of one area of the game, for <c>tour</c> and <c>check</c>. Every such class is found by itself.</summary>
public interface ITour
{
    IEnumerable<Stop> Stops();
}
