using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingModelInfo;

namespace Vanterra.Game.Camp;

/// <summary>What must hold before work on a building begins. A check that fails tells the player why.</summary>
internal static class WorkChecks
{
    public static bool Fits(MultiplayerBuilding building) =>
        Require(building.IsAtAvailablePosition(), "Building doesn't fit here");

    public static bool WorkerIsFree()
    {
        if (Require(CampManager.Instance!.CanBuildOrUpgradeOrRemove(), "Not enough workers"))
            return true;
        int workers = UserManager.CurrentUser.AmountOfWorkers;
        Log.Message($"Too many buildings building already, only {workers} worker(s) available");
        return false;
    }

    public static bool StorageHoldsPrice(BuildingModel data, int level = -1) =>
        Require(CampManager.Instance!.HasMoneyToUpgrade(data, level), data.GetNotEnoughString());

    /// <summary>Offers missing gold or oil for diamonds, and calls <paramref name="retry"/> once it is bought.</summary>
    public static bool CanPay(Currency currency, int price, Action retry)
    {
        int missing = price - UserManager.CurrentUser.Stock(currency);
        if (Require(missing <= 0, Purse.ShortageKey(currency)))
            return true;
        if (currency != Currency.Diamonds)
        {
            var wanted = currency == Currency.Oil ? ConfirmExchange.Types.Oil : ConfirmExchange.Types.Gold;
            PopupManager.Instance?.ShowExchangeConfirm(wanted, missing, retry);
        }
        return false;
    }

    public static bool Require(bool holds, string key)
    {
        if (!holds)
            Refuse(i18n.t(key));
        return holds;
    }

    /// <summary>Shows a finished text, such as the server's reason.</summary>
    public static void Refuse(string text)
    {
        MessageController.Instance?.Spawn(text);
        Audio.Play("Sounds/Menu/Error");
    }

    /// <summary>For a scene that is being left, whose short message would go with it.</summary>
    public static void RefuseInNextScene(string text) => Multiplayer.Instance?.After(0.1f, () => Refuse(text));

    /// <summary>Logs the error of a call after <paramref name="prefix"/>, and tells the player.</summary>
    public static void Report(string prefix, string error)
    {
        Log.Error(prefix + error);
        Refuse(error);
    }
}
