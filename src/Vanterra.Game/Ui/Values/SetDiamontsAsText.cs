/*
 * Supplies the diamond count as text and ties Show to its change event.
 */
using Vanterra.Game.Users;

namespace Vanterra.Game.Ui.Values;

public sealed class SetDiamontsAsText : UserLabel
{
    protected override string Read(User user) => user.Diamonds.ToString();

    protected override void Follow(User user)
    {
        user.DiamondsChange += Show;
        AtEnd(() => user.DiamondsChange -= Show);
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Coming back from a pause also refreshes the count.
        if (!paused)
            Show();
    }
}
