using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingModelInfo;

namespace Vanterra.Game.Camp;

/// <summary>The player's gold, oil and diamonds by currency. A price is taken at once, and the server has the last word.</summary>
public static class Purse
{
    public static string ShortageKey(Currency currency) =>
        currency switch
        {
            Currency.Gold => BuildingModel.NOTENOUGHGOLD,
            Currency.Oil => BuildingModel.NOTENOUGHOIL,
            _ => BuildingModel.NOTENOUGHDIAMONDS,
        };

    extension(User user)
    {
        public int Stock(Currency currency) =>
            currency switch
            {
                Currency.Gold => user.Gold,
                Currency.Oil => user.Oil,
                _ => user.Diamonds,
            };

        public void Earn(Currency currency, int amount)
        {
            if (currency == Currency.Gold)
                user.Gold += amount;
            else if (currency == Currency.Oil)
                user.Oil += amount;
            else
                user.Diamonds += amount;
        }

        /// <returns>What was taken: never more than there is.</returns>
        public int Pay(Currency currency, int price)
        {
            int taken = Math.Min(price, user.Stock(currency));
            user.Earn(currency, -taken);
            return taken;
        }

        /// <summary>
        /// Gives back the price of something that the server refused, and asks what the stock really is: a stale
        /// one may be the reason, and another answer may have replaced it since.
        /// </summary>
        public void Refund(Currency currency, int price)
        {
            user.Earn(currency, price);
            if (ConnectionChecker.Instance is not { IsOverlayActive: true })
                NetworkAdapter.Instance.GetUser(user.Id, answer => user.FromUserItem(answer));
        }

        /// <summary>Takes in what the camp's buildings now allow. What no longer fits the storages is lost.</summary>
        public void SetCaps(int gold, int oil, int planes, int workers)
        {
            // The time before this moment still counts with the old room for planes.
            SquadronManager.Instance?.RecalculateTrainingQueue();
            (user.MaxGold, user.MaxOil, user.MaxPlanesCapacity, user.AmountOfWorkers) = (gold, oil, planes, workers);
            (user.Gold, user.Oil) = (user.Gold, user.Oil);
        }
    }
}
