/*
 * Loads the game's first scene without preparing preferences or a record.
 */
using Vanterra.Desktop;

namespace Vanterra.Playtest.Players;

internal sealed class NewPlayer : IPlayer
{
    public string Name => "new";

    public void Arrive(Tester tester) => tester.Load(GameLoop.FirstScene);
}
