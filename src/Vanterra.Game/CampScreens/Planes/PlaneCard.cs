/*
 * Shows one kind of plane on a card, with the figures of a single rank. RefreshInfo settles the
 * rank first, and the properties then read their values from the table at that rank. The table is
 * looked up anew on each read, and while there is none the card switches from its holder to the
 * coming-soon object.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.AirplaneModelInfo;

namespace Vanterra.Game.CampScreens.Planes;

/// <summary>The face of a card that shows one kind of plane at one rank. A kind without a table is "coming soon".</summary>
public sealed class PlaneCard : Component
{
    public required MultiplayerAirplaneType airplaneType { get; set; }
    public required TextMesh Title { get; init; }
    public required TextMesh PriceText { get; init; }
    public required TextMesh SpaceText { get; init; }
    public required TextMesh TimeText { get; init; }
    public required SpriteRenderer airplaneSprite { get; init; }
    public required Stars Stars { get; init; }
    public required SceneObject holder { get; init; }
    public required SceneObject comingSoon { get; init; }

    /// <summary>
    /// Stays 0 until RefreshInfo runs with a table, and the figures below depend on it.
    /// </summary>
    public int Rank { get; private set; }
    public bool IsDisabled { get; private set; }

    public AirplaneModelInfo? Table => ServerCaller.Instance.InfoOf(airplaneType);
    public int Price => AtRank(Table?.price, Rank);
    public int Health => AtRank(Table?.health, Rank);
    public int Fire => AtRank(Table?.attack, Rank);
    public PlaneType Type => AtRank(Table?.planetype, Rank);
    public string DescriptionTitle => i18n.t(Table is null ? "Top Secret" : "Airplane");
    public string Description => i18n.t(Table is null ? "Coming Soon" : "AirplaneDescription");

    /// <summary>Shows a rank; 0 stands for the player's own.</summary>
    public void RefreshInfo(int rank = 0)
    {
        (holder.Active, comingSoon.Active) = (Table is not null, Table is null);
        if (Table is not { } table)
        {
            // Leaves before the rank is set, so Rank, title, time, sprite and stars keep what they
            // had.
            PriceText.Text = SpaceText.Text = "...";
            return;
        }
        var user = UserManager.CurrentUser;
        // Seaplanes have a rank of their own on the user; the other kinds share planerank.
        int own = airplaneType == MultiplayerAirplaneType.Seaplane ? user.seaplanerank : user.planerank;
        // Must come before the texts, because Price and Type read Rank. RefreshInfo(3) shows rank
        // 3 whatever the player owns.
        Rank = rank > 0 ? rank : own;
        Title.Text = i18n.t(airplaneType.ToString());
        PriceText.Text = Price.ToString();
        SpaceText.Text = AtRank(table.space, Rank).ToString();
        TimeText.Text = MultiplayerSettings.SecondsToCute(AtRank(table.buildtime, Rank));
        if (airplaneType == MultiplayerAirplaneType.Seaplane)
            Log.Error("seaplane type:" + Type);
        airplaneSprite.Sprite = Resources.Load<Sprite>(Type + "256");
        // Two steps for each rank, so rank 3 passes 6.
        Stars.ShowStars(2 * Rank);
    }

    /// <summary>
    /// Works one way: nothing in this class sets IsDisabled back.
    /// </summary>
    public void Disable()
    {
        IsDisabled = true;
        Cards.Dim(Object);
    }
}
