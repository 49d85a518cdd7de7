namespace Vanterra.Playtest.Players;

/// <summary>A stage of a career at which a tester can begin.</summary>
public interface IPlayer : INamed
{
    /// <summary>Takes a tester with an empty profile and no scene to where this player stands.</summary>
    void Arrive(Tester tester);
}
