/*
 * Switches between an overview and two strips of cards, and closes the cards that the player's
 * buildings or progress don't allow yet. Section is the state that the rest follows: Show sets it
 * and the holders, and BoxHolder picks the strip that OnDrag moves. Open shows a section, moves
 * its strip to the start and selects a first card; OnBack returns to the overview, and from there
 * to the camp. Closing happens once, in Start, through BuildScreenItem.Disable.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.Online;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using static Vanterra.Game.Camp.BuildingItem;
using Step = Vanterra.Game.Users.User.MultiplayerProgressStates;

namespace Vanterra.Game.CampScreens.Catalogue;

/// <summary>The build screen: an overview, and for each section a strip of cards.</summary>
public sealed class MultiplayerBuildController : Component
{
    private const float PixelsPerUnit = 60;
    /// <summary>
    /// Room left beyond the outer card. A strip of 20 in a view of 16 may move (20 - 16) / 2 + 0.25
    /// = 2.25 to either side; in a view of 24 the result is negative, so Overhang is 0 and the
    /// strip stays centred.
    /// </summary>
    private const float StripMargin = 0.25f;

    public enum Sections
    {
        /// <summary>
        /// Being the default value, this is where Section begins without a call to Show.
        /// </summary>
        Overview,
        Resource,
        Defense,
    }

    public event Action? OnSectionChange;

    public static MultiplayerBuildController? Instance => Stage.Find<MultiplayerBuildController>();

    public Sections Section { get; private set; }
    public required Builder Builder { get; init; }
    public required SceneObject PreMenuHolder { get; init; }
    public required SceneObject ShopInfoHolder { get; init; }

    /// <summary>A strip is centred on its holder.</summary>
    public required SceneObject ResourceHolder { get; init; }
    public required SceneObject DefenseHolder { get; init; }
    public required float StripWidth { get; init; }
    public required IReadOnlyDictionary<types, BuildScreenItem> BuildingItems { get; init; }
    public required MyButton ButtonResource { get; init; }
    public required MyButton ButtonDefense { get; init; }
    public required MyButton ButtonBack { get; init; }

    private SceneObject? BoxHolder =>
        Section switch
        {
            Sections.Resource => ResourceHolder,
            Sections.Defense => DefenseHolder,
            _ => null,
        };

    /// <summary>How far a strip may move to either side: just enough to bring its last card into view.</summary>
    private float Overhang => MathF.Max(0, (StripWidth - Camera.Main!.View.Width) / 2 + StripMargin);

    public void OnDrag(float pixels)
    {
        if (BoxHolder is not { } strip)
            return;
        // 120 pixels are 2 units. From 1.5, with an overhang of 2.25, the strip stops at 2.25 and
        // not at 3.5.
        float x = Math.Clamp(strip.LocalPosition.X + pixels / PixelsPerUnit, -Overhang, Overhang);
        // A drag against the end moves nothing and so keeps the selection.
        if (x == strip.LocalPosition.X)
            return;
        Builder.Deselect();
        strip.LocalPosition = strip.LocalPosition with { X = x };
    }

    protected override void Wake()
    {
        if (Multiplayer.Instance is null)
            Stage.Load(Scene.Loader);
    }

    protected override void Start()
    {
        ButtonResource.Click += _ => Open(Sections.Resource, types.GoldMine);
        ButtonDefense.Click += _ => Open(Sections.Defense, types.Cannon);
        ButtonBack.Click += _ => OnBack();
        CloseCards(UserManager.CurrentUser.MultiplayerProgressState);
    }

    /// <summary>
    /// A drag of no length only clamps again: if a wider view cuts the overhang from 2.25 to 1, a
    /// strip at 2.25 moves to 1. A hidden strip can wait, as Open places it anew.
    /// </summary>
    protected override void OnResize() => OnDrag(0);

    /// <summary>
    /// A missing Multiplayer and a type beyond the end of the list both count as lacking.
    /// </summary>
    private static bool Lacks(types type) =>
        Multiplayer.Instance?.HasBuildings.ElementAtOrDefault((int)type) is not > 0;

    /// <summary>
    /// Disable keeps the first reason it gets, so the lasting needs come before the steps of
    /// progress. A gold storage without a gold mine names the mine, even during a step that would
    /// say "CardNotYet".
    /// </summary>
    private void CloseCards(Step step)
    {
        if (Lacks(types.GoldMine))
            Close("CardNeedsGoldMine", types.GoldStorage);
        if (Lacks(types.OilWell))
            Close("CardNeedsOilWell", types.OilStorage);
        if (Lacks(types.GoldMine) || Lacks(types.OilWell))
            Close("CardNeedsMines", types.AirField, types.Hangar, types.WorkHouse);

        const string NotYet = "CardNotYet";
        if (step == Step.BuildGoldMine)
            Close(NotYet, types.OilWell);
        if (step is not (Step.PlacingOilWell or Step.PlacingHangar))
            return;
        Close(NotYet, types.GoldStorage, types.OilStorage);
        // With both mines standing, the hangar is the only card named in this method that it
        // leaves open at this step.
        if (step == Step.PlacingHangar)
            Close(NotYet, types.AirField, types.WorkHouse, types.Armery);
        // A mine that was pulled down can be built again, or the hangar's card would never open.
        if (!Lacks(types.GoldMine))
            Close(NotYet, types.GoldMine);
        if (step == Step.PlacingHangar && !Lacks(types.OilWell))
            Close(NotYet, types.OilWell);
    }

    private void Close(string reasonKey, params ReadOnlySpan<types> cards)
    {
        // Each type passed in needs an entry in BuildingItems, or the lookup throws.
        foreach (var type in cards)
            BuildingItems[type].Disable(reasonKey);
    }

    private void Open(Sections section, types first)
    {
        // Has to come first, because BoxHolder is null while Section is still Overview. The
        // largest X then brings the strip's left end into view.
        Show(section);
        BoxHolder!.LocalPosition = BoxHolder.LocalPosition with { X = Overhang };
        BuildingItems[first].Select();
    }

    private void OnBack()
    {
        if (Section == Sections.Overview)
        {
            Stage.Load(CampManager.SceneName);
            return;
        }
        Builder.Deselect();
        Show(Sections.Overview);
    }

    private void Show(Sections section)
    {
        Section = section;
        PreMenuHolder.Active = section == Sections.Overview;
        ShopInfoHolder.Active = section != Sections.Overview;
        ResourceHolder.Active = section == Sections.Resource;
        DefenseHolder.Active = section == Sections.Defense;
        // Raised last, so that listeners find Section and the holders already switched.
        OnSectionChange?.Invoke();
    }
}
