/*
 * Shows one item's level and price for the plane on show and sells the next level. The hangar's
 * PlaneChange makes DisplayItems set the plane and price that OnBuy later reads, while the
 * player's MoneyChange switches the button on and off. A purchase takes the price off at once and
 * asks the server; the answer then sets the money, or a failure gives the price back.
 * Till.purchasing, shared by all boxes, is held from the request until Settle.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression.HangarScreen;

/// <summary>Sells the next level of one item for the plane on show.</summary>
public sealed class UpgradeBox : Component
{
    /// <summary>
    /// The sprite's own place, kept because DisplayItems moves it at the highest level and must put
    /// it back for a plane that can still be upgraded.
    /// </summary>
    private Vector3 CurrentLevelStartPosition;

    public required Item.Types Type { get; init; }
    public required HangarController Hangar { get; init; }
    public required SpriteRenderer CurrentLevel { get; init; }
    public required SpriteRenderer NextLevel { get; init; }
    public required SceneObject Arrow { get; init; }

    /// <summary>Its text is the price.</summary>
    public required MyButton BuyButton { get; init; }

    /// <summary>Takes the button's place at the highest level.</summary>
    public required TextMesh Complete { get; init; }

    public PlaneType ActivePlaneType { get; private set; }
    public int Price { get; private set; }

    protected override void Wake()
    {
        CurrentLevelStartPosition = CurrentLevel.Object.LocalPosition;
        BuyButton.Click += OnBuy;
        Hangar.PlaneChange += DisplayItems;
    }

    protected override void Start()
    {
        // Held in a local so that the handler is taken off the same user it was put on, even if
        // CurrentUser has changed by then.
        var user = UserManager.CurrentUser;
        user.MoneyChange += OnMoneyChange;
        AtEnd(() => user.MoneyChange -= OnMoneyChange);
    }

    private void DisplayItems(PlaneType type)
    {
        var user = UserManager.CurrentUser;
        // A level of 0 counts as 1, and one above the maximum counts as the maximum, so the sprite
        // names below stay within 1 to MaxItemLevel.
        int level = Math.Clamp(user.hangar.GetItemLevelOfPlane(type, Type), 1, MyPlane.MaxItemLevel);
        bool hasNext = level < MyPlane.MaxItemLevel;
        ActivePlaneType = type;
        Price = MyPlane.GetPriceOfUpgrade(PlaneProperties.PriceOf(type), level);
        BuyButton.SetText(Price.ToString());

        CurrentLevel.Sprite = Resources.Load<Sprite>($"Item-{Type}-{level}");
        CurrentLevel.Object.LocalPosition = hasNext ? CurrentLevelStartPosition : new(0, 0, -0.1f);
        // At the highest level there is no next sprite to load, and the button, next item and
        // arrow are hidden below.
        if (hasNext)
            NextLevel.Sprite = Resources.Load<Sprite>($"Item-{Type}-{level + 1}");
        foreach (var part in (SceneObject[])[BuyButton.Object, NextLevel.Object, Arrow])
            part.Active = hasNext;
        Complete.Enabled = !hasNext;
        // Called by hand because the price has changed though the money hasn't.
        OnMoneyChange(user.Money);
    }

    private void OnMoneyChange(int NewValue)
    {
        // Exactly enough will do: with a price of 300, 300 enables the button and 299 disables it.
        BuyButton.Hover = NewValue >= Price;
        if (BuyButton.Hover)
            BuyButton.Enable();
        else
            BuyButton.Disable();
    }

    private void OnBuy(SceneObject _)
    {
        // Copied now because the player may turn to another plane before the answer comes. The
        // functions below must level up and refund what was bought, not what is on show then.
        var (user, plane, price) = (UserManager.CurrentUser, ActivePlaneType, Price);
        if (Till.purchasing)
            return;
        if (user.Money < price || !user.hangar.IsBought(plane))
        {
            // Lack of money is named first when both reasons hold.
            Scene.DisplayMessage(i18n.t(user.Money < price ? "Not enough money" : "Airplane not yet bought"));
            return;
        }
        Till.purchasing = true;
        HangarController.PlayBuySound();
        // With 1000 and a price of 300 the player has 700 while waiting. Success sets whatever
        // total the server answers; failure makes it 700 + 300 = 1000 again.
        user.Money -= price;
        NetworkAdapter.Instance.SendUpgradeAirplane(user.Id, plane, Type, Upgraded, Failed);

        void Upgraded(UpgradeAirplaneRequest answer)
        {
            // Raised before Settle, so that the save there includes the new level.
            user.hangar.LevelUpItemOfPlane(plane, Type);
            Settle(answer.money, "Successfully upgraded");
        }

        void Failed(UpgradeAirplaneRequest failure)
        {
            Log.Error("error upgrading airplane:" + failure.message);
            // Adds to the money as it is now rather than restoring an old total, which keeps other
            // changes made meanwhile.
            Settle(user.Money + price, "Error making purchase");
        }

        void Settle(int money, string messageKey)
        {
            // Both answers end here, so the till is freed either way; left set, it would block
            // each later purchase in all boxes.
            Till.purchasing = false;
            user.Money = money;
            UserManager.Instance?.SaveUser();
            Hangar.Refresh(messageKey);
        }
    }
}
