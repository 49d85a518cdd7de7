using Vanterra.Game.Combat.Planes;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Ui;

/// <summary>A badge with a small count. At zero it hides, until its owner activates it again.</summary>
public sealed class NotificationNumber : Component
{
    public enum Types
    {
        Upgrades,
        Achievements,
    }

    public Types Type { get; set; }
    public required TextMesh AmountText { get; init; }

    /// <summary>An upgrades badge counts for all planes by itself; without this its owner fills it.</summary>
    public bool ShowTotal { get; set; } = true;

    private static User? Player => UserManager.Instance?.User;

    public void ShowNumber(int n)
    {
        if (n == 0)
            Object.Active = false;
        else
            AmountText.Text = n < 10 ? n.ToString() : "9+";
    }

    public void ShowForPlane(PlaneType type) =>
        ShowUpgrades(user => user.hangar.GetAmountOfPossibleUpgrades(type, user.Money));

    public void ShowForPlane(PlaneType type, int planePrice) =>
        ShowUpgrades(user => user.hangar.GetAmountOfPossibleUpgrades(type, user.Money, planePrice));

    protected override void Start()
    {
        if (Type == Types.Achievements)
            ShowNumber(
                Achievements.allAchievements.Count(achievement => achievement.Status == AchievementStatus.Unlocked)
            );
        else if (ShowTotal || Player is { HideUpgradesNotification: true })
            ShowUpgrades(user => user.hangar.GetAmountOfPossibleUpgrades(user.Money));
    }

    private void ShowUpgrades(Func<User, int> count) =>
        ShowNumber(Player is { HideUpgradesNotification: false } user ? count(user) : 0);
}
