/*
 * Supplies the oil as text, with Show subscribed to OilChange until AtEnd's callback runs.
 */
using Vanterra.Game.Users;

namespace Vanterra.Game.Ui.Values;

public sealed class SetOilAsText : UserLabel
{
    protected override string Read(User user) => user.Oil.ToString();

    protected override void Follow(User user)
    {
        user.OilChange += Show;
        AtEnd(() => user.OilChange -= Show);
    }
}
