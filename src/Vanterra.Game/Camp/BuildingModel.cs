using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Camp.BuildingModelInfo;

namespace Vanterra.Game.Camp;

/// <summary>
/// The live data of one building, tree or ghost, and the balance of its type. A look-up without a level is for the
/// current one, and a level outside the table takes the nearest.
/// </summary>
public sealed class BuildingModel : Component
{
    public const string NOTENOUGHGOLD = "Not enough gold";
    public const string NOTENOUGHOIL = "Not enough oil";
    public const string NOTENOUGHDIAMONDS = "Not enough diamonds";

    private const int Current = -1;
    private const int Unlimited = 90000000;
    private const int DemolitionSeconds = 5;

    public event Action? OnStateChange;
    public event Action? OnLevelChange;
    public event Action? OnUnitsChange;

    /// <summary>The server's id; 0 until the server has accepted the building.</summary>
    public int Id { get; set; }

    public types Type { get; set; }

    public status State
    {
        get;
        set
        {
            field = value;
            OnStateChange?.Invoke();
        }
    }

    /// <summary>The server time at which the state, or a mine's production, began.</summary>
    public DateTime StateStart { get; set; } = Time.Utc;

    /// <summary>The length of the state; 0 when it has no end.</summary>
    public int StateEndInSeconds { get; set; }

    /// <summary>0 until the first construction has finished.</summary>
    public int Level
    {
        get;
        set
        {
            field = value;
            OnLevelChange?.Invoke();
        }
    }

    /// <summary>The column and row of the footprint's bottom-left cell. Assign a new array to change it.</summary>
    public int[] Units
    {
        get;
        set
        {
            field = value;
            OnUnitsChange?.Invoke();
        }
    } = [0, 0];

    public bool Flipped { get; set; }

    /// <summary>What is shown when an attack destroys the building.</summary>
    public Template? ExplosionPrefab { get; set; }

    public int prize { get; set; }
    public prizeType prizetype { get; set; }
    public int health { get; set; }

    public BuildingModelInfo info => ServerCaller.Instance.buildingData[Type];
    public int[] Price => info.price;
    public int[] MaxAllowedPerLevel => info.maxAllowedPerLevel!;
    public int[] MaxAmountToMine => info.maxAmountToMine!;
    public int[] ProductionEachHour => info.productionEachHour!;
    public int[] MaxHealth => info.maxHealth!;

    /// <summary>A hangar's training orders, which the squadron manager keeps.</summary>
    public List<HangarTrainingQueue> Queue
    {
        get => OwnSquadron?.getTrainingQueue(Id) ?? [];
        set => OwnSquadron?.setTrainingQueueForBuilding(Id, value);
    }

    /// <summary>A worker is occupied with it.</summary>
    public bool IsBusy => State is status.Building or status.Upgrading or status.Demolishing;

    /// <summary>The seconds since <see cref="StateStart"/>, on the server's clock.</summary>
    public double Elapsed => (ServerCaller.Instance.GetNow() - StateStart).TotalSeconds;

    /// <summary>The whole seconds that the state still lasts; 0 or less when it is over.</summary>
    public int SecondsLeft => int.CreateSaturating(StateEndInSeconds - Math.Floor(Elapsed));

    // Every camp numbers its buildings from 1, so another player's must not reach our queues.
    private static SquadronManager? OwnSquadron => CampManager.ShowsOtherCamp ? null : SquadronManager.Instance;

    public int GetCapacity(int over = Current) => LevelOr(over) <= 0 ? Unlimited : At(MaxAmountToMine, LevelOr(over));

    public int GetMaxHealth(int over = Current) => At(MaxHealth, LevelOr(over));

    public int GetBuildTime(int over = Current) => At(info.buildTime!, LevelOr(over));

    /// <summary>The price of reaching the level.</summary>
    public int GetPrice(int over = Current) => MultiplayerSettings.EverythingFree ? 0 : At(Price, LevelOr(over));

    /// <summary>The price of the level after this one; for a new building, of its construction.</summary>
    public int GetPriceToUpgrade(int over = Current) => GetPrice(LevelOr(over) + 1);

    /// <summary>Only trees cost anything to remove, and that in oil.</summary>
    public int GetDemolishPrice() => Type == types.Tree ? GetPrice() / 2 : 0;

    public int GetMaxAllowedForMainBuilding(int mainLevel) => At(MaxAllowedPerLevel, mainLevel);

    public int GetRequiredMainBuildingForUpgrade(int level) => At(info.requiredLevelToUpgrade!, level);

    public int GetTopCapacity() => MaxAmountToMine[^1];

    public int GetTopHealth() => MaxHealth[^1];

    public bool IsMaxUpgraded() => Level >= Price.Length;

    public Currency GetCurrency() => info.currency;

    /// <summary>What the prices are really paid in: only the work house costs diamonds, whatever the table says.</summary>
    public Currency GetPayment() =>
        GetCurrency() == Currency.Oil ? Currency.Oil
        : Type == types.WorkHouse ? Currency.Diamonds
        : Currency.Gold;

    public string GetNotEnoughString() => Purse.ShortageKey(GetPayment());

    public bool HasMoneyToUpgrade(User user, int over = Current) => user.Stock(GetPayment()) >= GetPriceToUpgrade(over);

    /// <returns>What was taken.</returns>
    public int DeductPriceToUpgrade(User user, int over = Current) => user.Pay(GetPayment(), GetPriceToUpgrade(over));

    /// <summary>The diamonds that finish the running work now.</summary>
    public int GetDiamondsToFinishUpgrade() =>
        (int)MathF.Ceiling(SecondsLeft / (float)Math.Max(1, info.diamondPerSecondUpgrade));

    /// <summary>The length of the state that is being entered, until the server has said.</summary>
    public int preCalculateBuildTime() =>
        State != status.Demolishing ? GetBuildTime()
        : Type == types.Tree ? GetBuildTime() / 2
        : DemolitionSeconds;

    /// <summary>The whole length of the current state.</summary>
    public int GetRemainingBuildTime() => StateEndInSeconds;

    /// <summary>The building with all its fittings in one picture, for cards and popups.</summary>
    public Sprite Portrait(int over = Current) =>
        Resources.Load<Sprite>($"Camp/Portrait/{Type}-{Math.Clamp(LevelOr(over), 1, Price.Length)}");

    public void SetTimer(DateTime start, int seconds) => (StateStart, StateEndInSeconds) = (start, seconds);

    public void FromBuildingItem(BuildingItem item)
    {
        (Type, Id, State) = (item.type, item.id, item.state);
        SetTimer(item.state_start, item.state_end);
        (Level, Units, Flipped) = (item.level, [item.x, item.y], item.flipped);
        (prize, prizetype, health) = (item.prize, item.prizetype, item.health);
        Queue = item.queue;
    }

    private static int At(int[] column, int level) => column[Math.Clamp(level, 1, column.Length) - 1];

    private int LevelOr(int over) => over == Current ? Level : over;
}
