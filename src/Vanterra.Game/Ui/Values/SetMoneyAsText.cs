/*
 * Supplies the money as text; Follow hooks Show to MoneyChange and leaves the unhooking to AtEnd.
 */
using Vanterra.Game.Users;

namespace Vanterra.Game.Ui.Values;

public sealed class SetMoneyAsText : UserLabel
{
    protected override string Read(User user) => user.Money.ToString();

    protected override void Follow(User user)
    {
        user.MoneyChange += Show;
        AtEnd(() => user.MoneyChange -= Show);
    }
}
