/*
 * Shows the level counted from one, so a GetLevel of 0 reads "1", following XP changes.
 */
using Vanterra.Game.Users;

namespace Vanterra.Game.Ui.Values;

public sealed class SetLevelAsText : UserLabel
{
    protected override string Read(User user) => (user.GetLevel() + 1).ToString();

    protected override void Follow(User user)
    {
        user.OnXpChange += Show;
        AtEnd(() => user.OnXpChange -= Show);
    }
}
