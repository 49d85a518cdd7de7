/*
 * Keeps a JSON array of product and receipt pairs in the player preferences and sends each to the
 * server. Add writes the pair before sending it, and SendAll goes through what is stored. An entry
 * leaves the store only when the server credits or refuses it; after another failure it waits for
 * the next SendAll.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Shop;

/// <summary>
/// Completed purchases, kept on the device until the server has credited or refused them. The server credits a receipt
/// once, so it is safe to send one again.
/// </summary>
public sealed class PendingPurchases
{
    private const string Key = "pendingPurchases";

    /// <summary>
    /// Receipts sent and not yet answered. It lives in memory only, so after a restart each stored
    /// receipt can be sent again.
    /// </summary>
    private readonly HashSet<string> underWay = [];

    public static PendingPurchases Instance => Run.State<PendingPurchases>();

    public void Add(string productId, string receipt)
    {
        // Dropping an equal receipt first keeps one entry per receipt when the store reports a
        // purchase twice.
        Store([.. AllBut(receipt), new JsonObject { ["product"] = productId, ["receipt"] = receipt }]);
        SendAll();
    }

    public void SendAll()
    {
        // With A under way and B just added, only B is sent. The list is a parsed copy, so an
        // answer that rewrites the store does not disturb the loop.
        foreach (var purchase in Stored())
            if (underWay.Add(purchase["receipt"].Text))
                Send(PurchaseManager.DiamondsFromPurchaseId(purchase["product"].Text), purchase["receipt"].Text);
    }

    private static IReadOnlyList<JsonNode> Stored()
    {
        if (!PlayerPreferences.HasKey(Key))
            return [];
        try
        {
            return JsonNode.Parse(PlayerPreferences.GetString(Key) ?? "").Items;
        }
        catch (FormatException damage)
        {
            Log.Error("The pending purchases can't be read: " + damage.Message);
            // Moves the unreadable text out of the way, so the next Store does not write over it.
            PlayerPreferences.SetAside(Key);
            return [];
        }
    }

    private static IEnumerable<JsonNode> AllBut(string receipt) =>
        Stored().Where(purchase => purchase["receipt"].Text != receipt);

    private static void Store(IEnumerable<JsonNode> purchases)
    {
        PlayerPreferences.SetString(Key, new JsonArray(purchases).ToString());
        PlayerPreferences.Save();
    }

    private void Send(int diamonds, string receipt)
    {
        NetworkAdapter.Instance.SendBoughtDiamonds(UserManager.CurrentUser.Id, diamonds, receipt, Credited, Failed);

        void Credited(DiamondRequest answer)
        {
            underWay.Remove(receipt);
            Store(AllBut(receipt));
            // The server's total rather than a sum: after a lost answer, the record may hold this pack already.
            UserManager.CurrentUser.Diamonds = answer.diamonds;
            UserManager.Instance!.SaveUser(true);
            Audio.Play(Resources.Load<AudioClip>("Sounds/Buy"));
            Scene.DisplayMessage(string.Format(i18n.t("ShopCredited"), diamonds));
        }

        void Failed(string error)
        {
            // Done for both kinds of failure: a receipt left in the set would be skipped by later
            // calls of SendAll.
            underWay.Remove(receipt);
            Log.Error("failed to purchase diamonds:" + error);
            if (!NetworkAdapter.IsRefusal(error))
            {
                Scene.DisplayMessage(i18n.t("ShopPending"));
                return;
            }

            // A refusal is final, so the receipt is dropped and not sent again.
            Store(AllBut(receipt));
            Alert.Show(i18n.t("Purchase failed"), error, i18n.t("OK"), null, _ => { });
        }
    }
}
