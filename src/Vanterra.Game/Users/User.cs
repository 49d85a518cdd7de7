using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Progression;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Users;

/// <summary>The player's one record, shared by the missions and the camp. Displays follow its change events.</summary>
public sealed partial class User
{
    /// <summary>The platform account id that means "none".</summary>
    private const string NoAccount = "0";
    private const float FirstLevelXp = 50;
    private const float XpGrowth = 2.1f;
    private const float LnXpGrowth = 0.74193728f;

    private static readonly string[] Ranks =
    [
        "Novice",
        "Student",
        "Cadet",
        "Officer",
        "Lieutenant",
        "Commander",
        "Captain",
        "Commodore",
        "Marshal",
    ];

    public User() => FillDefaultHangar();

    public delegate void OnMoneyChangeEventHandler(int money);
    public delegate void OnGoldChangeEventHandler(int gold);
    public delegate void OnOilChangeEventHandler(int oil);
    public delegate void OnDiamontsChangeEventHandler(int diamonds);

    public event OnMoneyChangeEventHandler? MoneyChange;
    public event OnGoldChangeEventHandler? GoldChange;
    public event OnOilChangeEventHandler? OilChange;
    public event OnDiamontsChangeEventHandler? DiamondsChange;
    public event Action? OnNameChange;
    public event Action? OnXpChange;
    public event Action? OnBattlePointsChange;

    /// <summary>The server's id of the player; 0 and -1 mean that it has given none yet.</summary>
    public int Id { get; set; }
    public int planerank { get; set; }
    public int seaplanerank { get; set; }

    /// <summary>When the running rank upgrade began; the default date means that none runs.</summary>
    public DateTime planebegin { get; set; }

    /// <inheritdoc cref="planebegin"/>
    public DateTime seaplanebegin { get; set; }
    public ProgressStates ProgressState { get; set; }
    public Avatars Avatar { get; set; }

    public string Name
    {
        get;
        set
        {
            field = value;
            OnNameChange?.Invoke();
        }
    } = "";

    /// <summary>The plane chosen for missions.</summary>
    public PlaneType PlaneType { get; set; }
    public Hangar hangar { get; set; } = new();

    /// <summary>Index 0 holds the best score of mission 1.</summary>
    public int[] Highscores { get; set; } = new int[Level.TOTAL_AMOUNT_OF_LEVELS];
    public bool DidCrashTutorial { get; set; }
    public bool DidFallTutorial { get; set; }
    public bool DidBombTutorial { get; set; }
    public bool HasRatedGame { get; set; }

    /// <summary>The default date means never.</summary>
    public DateTime LastTimeAskedRating { get; set; }
    public bool HideUpgradesNotification { get; set; }

    /// <summary>Caps <see cref="Gold"/> when that is set; 0 means no cap.</summary>
    public int MaxGold { get; set; } = 500;
    public int DefaultMaxGold { get; set; } = 500;

    /// <summary>Caps <see cref="Oil"/> when that is set; 0 means no cap.</summary>
    public int MaxOil { get; set; } = 500;
    public int DefaultMaxOil { get; set; } = 500;

    /// <summary>The room in the squadron, in space units.</summary>
    public int MaxPlanesCapacity { get; set; }
    public int AmountOfPlanes { get; set; }
    public int AmountOfWorkers { get; set; }
    public int UnreadMessages { get; set; }
    public bool IsBoss { get; set; }
    public MultiplayerProgressStates MultiplayerProgressState { get; set; }

    /// <summary>When the protection against attacks ends, in server time.</summary>
    public DateTime Shield { get; set; }

    /// <summary>The highest mission that is open.</summary>
    public int MaxLevel
    {
        get;
        set => field = Math.Min(value, Level.TOTAL_AMOUNT_OF_LEVELS);
    } = 1;
    public Statuses Status { get; set; }

    public int Money
    {
        get;
        set
        {
            field = value;
            MoneyChange?.Invoke(field);
        }
    } = 750;

    public int Gold
    {
        get;
        set
        {
            field = Capped(value, MaxGold);
            GoldChange?.Invoke(field);
        }
    } = 500;

    public int Oil
    {
        get;
        set
        {
            field = Capped(value, MaxOil);
            OilChange?.Invoke(field);
        }
    } = 500;

    public int Xp
    {
        get;
        set
        {
            field = value;
            OnXpChange?.Invoke();
        }
    }

    public int BattlePoints
    {
        get;
        set
        {
            field = value;
            OnBattlePointsChange?.Invoke();
        }
    }

    public int Diamonds
    {
        get;
        set
        {
            field = value;
            DiamondsChange?.Invoke(field);
        }
    } = 20;

    public int KilledAirplanes
    {
        get;
        set
        {
            field = value;
            UnlockIf(value >= 50, Achievements.BRINGDOWN50);
        }
    }

    public int KilledCannons
    {
        get;
        set
        {
            field = value;
            UnlockIf(value >= 25, Achievements.BOMB25);
        }
    }

    public int KilledBalloons
    {
        get;
        set
        {
            field = value;
            UnlockIf(value >= 30, Achievements.DESTROY30BALLOONS);
        }
    }

    public string fbid { get; set; } = NoAccount;
    public string googleid { get; set; } = Achievements.GameCenterPlayerId;
    public string appleid { get; set; } = NoAccount;
    public string amazonid { get; set; } = NoAccount;

    /// <summary>The server's stamp on the record when it last sent it.</summary>
    public DateTime version { get; set; }

    /// <summary>The planes of the squadron and of every training queue.</summary>
    public int AmountOfFuturePlanes => SquadronManager.Instance?.AmountOfFuturePlanes() ?? 0;

    public void AddMoney(int amount) => Money += amount;

    /// <summary>Makes every display of oil, money and gold refresh.</summary>
    public void UpdateInfo()
    {
        OilChange?.Invoke(Oil);
        MoneyChange?.Invoke(Money);
        GoldChange?.Invoke(Gold);
    }

    public bool HasAnId() =>
        Id > 0 || fbid != NoAccount || googleid != NoAccount || appleid != NoAccount || amazonid != NoAccount;

    /// <summary>Completes a record that was stored when the game had fewer missions.</summary>
    public void CheckData()
    {
        if (Highscores.Length < Level.TOTAL_AMOUNT_OF_LEVELS)
            Highscores = [.. Highscores, .. new int[Level.TOTAL_AMOUNT_OF_LEVELS - Highscores.Length]];
    }

    /// <summary>The player's level, from 0; displays show it plus 1.</summary>
    public int GetLevel() => Xp <= 0 ? 0 : Math.Max(0, (int)MathF.Floor(MathF.Log(Xp / FirstLevelXp) / LnXpGrowth + 1));

    /// <summary>The experience at which a level starts.</summary>
    public int GetXpForLevel(int level) =>
        level <= 0 ? 0 : (int)MathF.Round(FirstLevelXp * MathF.Pow(XpGrowth, level - 1));

    /// <summary>The experience gained since the current level started.</summary>
    public int GetRestXp() => Xp - GetXpForLevel(GetLevel());

    /// <summary>The text key of the rank, which rises every ten battle points.</summary>
    public string GetRank() => Ranks[Math.Clamp(BattlePoints / 10, 0, Ranks.Length - 1)];

    public void FillDefaultHangar()
    {
        hangar = new Hangar();
        hangar.AddPlane(PlaneType.WrenNormal);
        hangar.AddPlane(PlaneType.KestrelNormal);
        PlaneType = hangar.GetDefaultPlane();
    }

    public void PromoteToBoss()
    {
        IsBoss = true;
        PlaneType[] planes =
        [
            PlaneType.Linnet,
            PlaneType.Shrike,
            PlaneType.Petrel,
            PlaneType.TernValducci,
            PlaneType.KestrelGris,
            PlaneType.AvocetGreen,
            PlaneType.DunlinNeutro,
            PlaneType.TernBombas,
        ];
        foreach (PlaneType plane in planes)
            hangar.AddPlane(plane);
        MaxLevel = Level.TOTAL_AMOUNT_OF_LEVELS;
        Money = 999999;
        Oil = 999999;
        Diamonds = 999;
    }

    private static int Capped(int amount, int cap) => cap == 0 ? amount : Math.Min(amount, cap);

    // With no scene listening the toast would be lost; the next kill unlocks it.
    private static void UnlockIf(bool earned, Achievement achievement)
    {
        if (earned && Achievements.IsUnlockHeard)
            Achievements.unlockAchievement(achievement);
    }
}
