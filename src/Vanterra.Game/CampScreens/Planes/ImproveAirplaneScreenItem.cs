/*
 * Works out from a card's rank and table what its next rank costs, how long it takes and whether
 * it is under way. The start time lives on the user, not here, so a running upgrade outlasts the
 * screen.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Users;

namespace Vanterra.Game.CampScreens.Planes;

/// <summary>A card of the armoury's screen, and the step from its rank to the next.</summary>
public sealed class ImproveAirplaneScreenItem : Component
{
    public required PlaneCard Card { get; init; }
    public required UpgradeAirplaneProgressBar progressBar { get; init; }

    /// <summary>
    /// Without a table or price list the comparison is false. With 3 prices, rank 2 has a next rank
    /// and rank 3 has none.
    /// </summary>
    public bool HasNextRank => Card.Rank < Card.Table?.price?.Length;
    public int UpgradePrice => AirplaneModelInfo.AtRank(Card.Table?.upgradeprice, Card.Rank);
    public int UpgradeSeconds => AirplaneModelInfo.AtRank(Card.Table?.upgradetime, Card.Rank);
    /// <summary>
    /// Read at the next rank, while price and time are read at the present one.
    /// </summary>
    public int RequiredLevel => AirplaneModelInfo.AtRank(Card.Table?.requiredmain, Card.Rank + 1);
    public bool IsRising => RisingSince != DateTime.MinValue;

    /// <summary>When the running upgrade of the card's kind began; the earliest date for none.</summary>
    public DateTime RisingSince
    {
        get => IsSeaplane ? UserManager.CurrentUser.seaplanebegin : UserManager.CurrentUser.planebegin;
        set
        {
            if (IsSeaplane)
                UserManager.CurrentUser.seaplanebegin = value;
            else
                UserManager.CurrentUser.planebegin = value;
        }
    }

    private bool IsSeaplane => Card.airplaneType == MultiplayerAirplaneType.Seaplane;

    public void RefreshInfo()
    {
        Card.RefreshInfo();
        if (Card.airplaneType != MultiplayerAirplaneType.Airplane)
            Card.Disable();
        else if (IsRising)
            progressBar.Init(RisingSince, UpgradeSeconds);
        else
            progressBar.Stop();
    }
}
