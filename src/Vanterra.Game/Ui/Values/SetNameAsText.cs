/*
 * Supplies the user's name as text and hooks Show to OnNameChange until AtEnd's callback.
 */
using Vanterra.Game.Users;

namespace Vanterra.Game.Ui.Values;

public sealed class SetNameAsText : UserLabel
{
    protected override string Read(User user) => user.Name;

    protected override void Follow(User user)
    {
        user.OnNameChange += Show;
        AtEnd(() => user.OnNameChange -= Show);
    }
}
