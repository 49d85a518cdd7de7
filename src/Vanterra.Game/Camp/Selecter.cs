using Vanterra.Game.CampScreens;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;
using static Vanterra.Game.Camp.BuildingItem;

namespace Vanterra.Game.Camp;

/// <summary>
/// The camp's one selected building, and the arrows about it. It lives across scenes: other screens work on the
/// selection, and the camp opens with it again.
/// </summary>
public sealed class Selecter : Component
{
    private const float Cell = MultiplayerSettings.RasterUnitSize;
    private static readonly Color Marked = new(1, 0, 0);

    private bool IsSelectedThisFrame;

    public static Selecter? Instance => Stage.Find<Selecter>();

    /// <summary>Another building than before has been selected.</summary>
    public event Action? OnSelect;

    public required SceneObject ArrowUp { get; init; }
    public required SceneObject ArrowRight { get; init; }
    public required SceneObject ArrowDown { get; init; }
    public required SceneObject ArrowLeft { get; init; }
    public required MyButton ButtonFlip { get; init; }

    /// <summary>The four arrows, for what must keep clear of them.</summary>
    public SceneObject[] Arrows => arrows ??= [ArrowUp, ArrowRight, ArrowDown, ArrowLeft];

    private SceneObject[]? arrows;

    /// <summary>Outside the camp it has been destroyed, and only its building's data can be read.</summary>
    public SelectableBuilding? Active { get; private set; }

    public int SelectedId { get; private set; } = -1;

    /// <summary>The building's level when it was selected.</summary>
    public int SelectedLevel { get; private set; }

    public bool Disabled { get; private set; }

    /// <summary>Selects the building, or gathers from it when it is a mine with something to give.</summary>
    public void Select(SelectableBuilding? chosen)
    {
        if (Disabled)
            return;
        bool same = chosen == Active;
        if (Active is not null)
            Deselect();
        if (chosen?.Building is not { } building)
            return;
        // Selecting again only refreshes the menus: the server may not know yet that the mine is back at work.
        if (!same && building is Miner { Data.State: status.Mining } mine && mine.ShouldShowMarker())
        {
            mine.GatherResources();
            return;
        }

        (Active, SelectedId, SelectedLevel) = (chosen, building.Data.Id, building.Data.Level);
        IsSelectedThisFrame = true;
        building.TintBody(Marked);
        UpdatePosition();
        chosen.ShowOccupiedSpace();
        if (!building.IsAtAvailablePosition())
            chosen.SetOccupiedSpaceColor(SelectableBuilding.RefusedColor);
        SwitchVisibilityArrows(chosen.Get<MoveableBuilding>() is not null);
        if (MenuBottom.Instance is { } menu)
            ShowMenu(menu, building.Data);
        if (same)
            return;
        if (Dice.Value > 0.5f)
            StartleBirds(building);
        OnSelect?.Invoke();
    }

    public void SelectById(int id) => CampManager.Instance?.GetById(id)?.Select();

    public void Deselect()
    {
        if (Active is { Exists: true } selected)
        {
            selected.OnDeselect();
            selected.HideOccupiedSpace();
            selected.Building.TintBody(Color.White);
        }
        (Active, SelectedId, SelectedLevel) = (null, -1, 0);
        SwitchVisibilityArrows(false);
        MenuBottom.Instance?.ShowDefaultMenu();
        MenuBottom.Instance?.HideSpecialButton();
    }

    /// <summary>Clears the selection only if it is this building.</summary>
    public void Deselect(SelectableBuilding building)
    {
        if (building == Active)
            Deselect();
    }

    /// <summary>False in the step of the selection, so that the press that selects does not also drag.</summary>
    public bool IsSelected(SelectableBuilding building) => !IsSelectedThisFrame && building == Active;

    public bool IsSelected() => Active is not null;

    public types GetBuildingType() => Active?.Building.Data.Type ?? types.None;

    public void UpgradeActiveObject() => Active?.Get<UpgradableBuilding>()?.StartUpgrade();

    public void RemoveActiveObject() => Active?.Get<DemolishableBuilding>()?.Remove();

    public void Disable() => Disabled = true;

    public void Enable() => Disabled = false;

    public void UpdatePosition()
    {
        if (Active is null)
            return;
        Object.Place = Active.Object.Place;
        Vector2 size = Active.Building.Size;
        ArrowUp.LocalPosition = new(size.X / 2, size.Y + Cell, 0);
        ArrowDown.LocalPosition = new(size.X / 2, -Cell, 0);
        ArrowLeft.LocalPosition = new(-Cell, size.Y / 2, 0);
        ArrowRight.LocalPosition = new(size.X + Cell, size.Y / 2, 0);
    }

    public void SwitchVisibilityArrows(bool show) =>
        ArrowUp.Active = ArrowRight.Active = ArrowDown.Active = ArrowLeft.Active = ButtonFlip.Object.Active = show;

    protected override void Wake()
    {
        SwitchVisibilityArrows(false);
        ButtonFlip.Click += _ => Active?.Building.Flip(post: true);
    }

    protected override void Frame() => IsSelectedThisFrame = false;

    protected override void OnSceneLoaded()
    {
        SwitchVisibilityArrows(false);
        if (CampManager.Instance is not { } camp)
            return;
        Active = null;
        // Only the loader's camp is there at once, and that is a fresh start.
        if (camp.IsLoaded)
            SelectedId = -1;
        else
            camp.CampLoaded += () => SelectById(SelectedId);
    }

    protected override void OnPointerDown()
    {
        if (Active?.Get<MoveableBuilding>() is { } moveable)
            Mover.Instance?.StartMoving(moveable);
    }

    protected override void OnPointerUp() => Mover.Instance?.StopMoving();

    private static void ShowMenu(MenuBottom menu, BuildingModel data)
    {
        if (data is { Type: types.Tree, State: status.Demolishing })
            menu.ShowRemovingMenu();
        else if (data.Type == types.Tree)
            menu.ShowRemoveMenu();
        else if (data.State is status.Building or status.Upgrading)
            menu.ShowUpgradingMenu();
        else
            menu.ShowObjectMenu();

        bool disabled = data.IsBusy || data.State == status.Ghost;
        if (data.Type == types.Hangar)
            menu.ShowSpecialButton(MenuBottom.SpecialButtons.BuildAirplane, disabled);
        else if (data.Type == types.Armery)
            menu.ShowSpecialButton(MenuBottom.SpecialButtons.ImproveAirplane, disabled);
        else
            menu.HideSpecialButton();
    }

    private static void StartleBirds(MultiplayerBuilding building) =>
        BirdSpawner.Instance?.SpawnGroup(
            new(building.GetCenter().X, building.Object.Place.Y + 0.25f, 0),
            1 + Maths.Round(3 * Dice.Value)
        );
}
