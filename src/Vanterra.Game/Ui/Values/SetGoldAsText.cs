/*
 * Supplies the gold as text, with Show hooked to GoldChange until the AtEnd callback unhooks it.
 */
using Vanterra.Game.Users;

namespace Vanterra.Game.Ui.Values;

public sealed class SetGoldAsText : UserLabel
{
    protected override string Read(User user) => user.Gold.ToString();

    protected override void Follow(User user)
    {
        user.GoldChange += Show;
        AtEnd(() => user.GoldChange -= Show);
    }
}
