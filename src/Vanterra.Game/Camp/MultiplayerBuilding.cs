using Vanterra.Game.Attacks;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.Camp;

/// <summary>
/// The base of every object that stands in a camp: it turns the model into what the player sees. The object's position
/// is the bottom-left corner of its footprint.
/// </summary>
public class MultiplayerBuilding : Component
{
    private const float Cell = MultiplayerSettings.RasterUnitSize;
    private const float FrontDepth = -0.001f;
    private const float CornerDepth = 0.1f;

    public event Action? OnInitialize;
    public event Action? OnRefreshData;

    public BuildingModel Data => field ??= Require<BuildingModel>();

    /// <summary>The footprint in cells, the same at every level.</summary>
    public int Width { get; set; }

    /// <inheritdoc cref="Width"/>
    public int Height { get; set; }

    /// <summary>The looks, from level 1. The first child of each is the building's body.</summary>
    public IReadOnlyList<Template> LevelPrefabs { get; set; } = [];

    /// <summary>The look that is showing.</summary>
    public SceneObject? LevelPrefab { get; private set; }

    public SceneObject? ResourcesFountain { get; private set; }

    /// <summary>The server is being asked to begin or end work here, and nothing else may be begun or ended meanwhile.</summary>
    public bool IsWaiting { get; set; }

    /// <summary>The footprint in world units.</summary>
    public Vector2 Size => new Vector2(Width, Height) * Cell;

    /// <summary>The look that is showing, in one picture.</summary>
    public Sprite Portrait => Data.Portrait(ShownLevel);

    private int ShownLevel => Data.State is status.Ghost or status.Upgrading ? Data.Level + 1 : Math.Max(1, Data.Level);

    /// <summary>Connects the object to its filled model. Called once.</summary>
    public virtual void Initialize()
    {
        Data.OnUnitsChange += OnUnitsChange;
        Data.OnStateChange += OnStateChange;
        Data.OnLevelChange += OnLevelChange;
        bool flipped = Data.Flipped;
        Data.Flipped = false;
        OnUnitsChange();
        OnStateChange();
        if (flipped)
            Flip(post: false);
        OnInitialize?.Invoke();
    }

    /// <param name="post">Whether the server is to be told.</param>
    public virtual void Flip(bool post)
    {
        Data.Flipped = !Data.Flipped;
        ShowFlip();
        if (post)
            Get<MoveableBuilding>()?.SendChanges();
    }

    /// <summary>Lets everything that depends on the server's clock catch up.</summary>
    public virtual void RefreshData() => OnRefreshData?.Invoke();

    /// <summary>None in the player's own camp.</summary>
    public virtual DamageableBuilding? GetDamageableBuilding() => Get<DamageableBuilding>();

    public types GetBuildingType() => Data.Type;

    public bool IsResourceBuilding() =>
        Data.Type is types.GoldMine or types.OilWell or types.GoldStorage or types.OilStorage;

    public float GetTop() => Size.Y;

    public float GetBottom() => 0;

    public Vector3 GetLeft() => new(Object.Place, CornerDepth);

    public Vector3 GetRight() => GetLeft() + new Vector3(Size.X, 0, 0);

    public Vector3 GetCenter() => new(Object.Place + Size / 2, 0);

    /// <summary>It stands on a strip, and clear of every other building and ghost.</summary>
    public bool IsAtAvailablePosition() =>
        MoveableBuilding.HasCollision(this, Data.Units[0], Data.Units[1], Width, Height) is null
        && AllowedTerrain.Instance!.IsAtAllowedTerrain(Data.Units[0], Data.Units[1], Width);

    public void BringToFront() => Object.Position = Object.Position with { Z = FrontDepth };

    public void Select() => Selecter.Instance?.Select(Get<SelectableBuilding>());

    /// <summary>Goes, and from this moment on is no longer counted or found.</summary>
    public void Vanish()
    {
        Object.Active = false;
        Object.Destroy();
    }

    public void UpdateSpriteColor() =>
        ChangeColor(
            Color.White.WithAlpha(
                Data.State == status.Ghost ? 0.6f
                : Data.IsBusy ? 0.8f
                : 1
            )
        );

    public void ChangeColor(Color color) => LevelPrefab?.AllBelow<SpriteRenderer>().ForEach(part => part.Color = color);

    /// <summary>Tints the first picture of the level's look, its body, and leaves the fittings as they are.</summary>
    public void TintBody(Color tint) => LevelPrefab?.AllBelow<SpriteRenderer>().FirstOrDefault()?.Tint = tint;

    public BuildingProgressbar SpawnProgressBar(ProgressBar.Colors color)
    {
        SceneObject made = Stage.Spawn("Multiplayer/BuildingProgressBar", Object);
        made.LocalPosition = new(Size.X / 2, Size.Y + Cell, -0.6f);
        var bar = made.Require<BuildingProgressbar>();
        bar.Init(color);
        bar.SetWidth(Size.X);
        return bar;
    }

    /// <summary>The fence comes with its workers.</summary>
    public SceneObject SpawnFence()
    {
        SceneObject fence = Stage.Spawn("Multiplayer/BuildingFence", Object);
        fence.LocalPosition = new(Size.X / 2, 0, -0.5f);
        fence.Require<SpriteRenderer>().Sprite = Resources.Load<Sprite>("Camp/Fence-" + Width);
        return fence;
    }

    /// <summary>Gives the running fountain, if there is one.</summary>
    public SceneObject SpawnResourcesFountain()
    {
        if (ResourcesFountain is { Exists: true })
            return ResourcesFountain;
        CampManager camp = CampManager.Instance!;
        Template fountain = Data.Type is types.GoldMine or types.GoldStorage ? camp.GoldFountain : camp.OilFountain;
        return ResourcesFountain = fountain.Create(Object.Position + new Vector3(Size.X / 2, Size.Y, -0.01f));
    }

    protected virtual void OnUnitsChange()
    {
        // Higher rows lie further back.
        Object.Position = MultiplayerSettings.RasterToUnit(Data.Units) with
        {
            Z = Data.Units[1] / 1000f,
        };
        if (Get<MoveableBuilding>() is { } moveable && Mover.Instance?.IsMoving(moveable) == true)
            BringToFront();
    }

    protected virtual void OnStateChange() => OnLevelChange();

    protected virtual void OnLevelChange()
    {
        LevelPrefab?.Active = false;
        LevelPrefab?.Destroy();
        if (ShownLevel > LevelPrefabs.Count)
            Log.Error($"No level prefab available for {Data.Type} level {ShownLevel}");
        LevelPrefab = LevelPrefabs[Math.Min(ShownLevel, LevelPrefabs.Count) - 1].Create(Object);
        ShowFlip();
        UpdateSpriteColor();
        Get<SelectableBuilding>()?.DestroyOccupiedSpace();
    }

    private void ShowFlip()
    {
        LevelPrefab?.Mirrored = Data.Flipped;
        LevelPrefab?.LocalPosition = new(Data.Flipped ? Size.X : 0, 0, 0);
    }
}
