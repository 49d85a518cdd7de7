/*
 * Supplies the battle points as text and ties Show to their change event.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Users;

namespace Vanterra.Game.Ui.Values;

public sealed class SetBattlePointsAsText : UserLabel
{
    /// <summary>Shows the rank that the points give.</summary>
    public TextMesh? Rank { get; set; }

    protected override string Read(User user)
    {
        // Set while reading, so the rank is refreshed together with the points.
        Rank?.Text = i18n.t(user.GetRank());
        return user.BattlePoints.ToString();
    }

    protected override void Follow(User user)
    {
        user.OnBattlePointsChange += Show;
        AtEnd(() => user.OnBattlePointsChange -= Show);
    }
}
