/*
 * Turns arrow clicks and swipes into a page index and brings the plane at that index on show.
 * NextPlane limits the index, dims the arrows at the ends and rolls the stand, then ShowPlane
 * fills the picture, price, ratings and repair panel from the user's hangar. ShowPlane also serves
 * to redraw the current plane after a purchase or repair. SetupPlanes has to run first, since
 * paging needs its list.
 */
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Progression.HangarScreen;

// Paging through the planes, and showing one.
public sealed partial class HangarController
{
    private const float DimArrow = 0.3f;
    private const float DimPlane = 0.5f;

    /// <summary>Raised whenever a plane is shown, also when it is the same one again.</summary>
    public event Action<PlaneType>? PlaneChange;

    public required SpriteRenderer PlaneSprite { get; init; }
    public required RollIn Stand { get; init; }
    public required TextMesh PlaneName { get; init; }
    public required MyButton ButtonLeft { get; init; }
    public required MyButton ButtonRight { get; init; }
    public required SwipeListener SwipeListener { get; init; }
    public required IReadOnlyList<RatingRow> Ratings { get; init; }
    public required NotificationNumber UpgradeNotification { get; init; }

    /// <summary>
    /// A copy of the available types, taken once in SetupPlanes; its order is the paging order.
    /// </summary>
    public IReadOnlyList<PlaneType> Planes { get; private set; } = [];

    /// <summary>The plane on show.</summary>
    public PlaneType ActiveType { get; private set; }

    private bool IsBought => User.hangar.IsBought(ActiveType);
    /// <summary>
    /// Counts the planes before the active one, so the second of three gives 1. A type that is not
    /// in the list gives Planes.Count, which is no valid index.
    /// </summary>
    private int Page => Planes.TakeWhile(type => type != ActiveType).Count();

    public void ShowPlane(PlaneType Type)
    {
        ActiveType = Type;
        PlaneSprite.Sprite = Resources.Load<Sprite>($"Hangar-{Type}x");
        PlaneSprite.Color = PlaneSprite.Color.WithAlpha(IsBought ? 1 : DimPlane);
        PlaneName.Text = PlaneProperties.GetNameByType(Type);
        PlanePrice.Text = PlaneProperties.PriceOf(Type).ToString();
        HolderButtonBuy.Active = !IsBought && CanShowBuyButtonHolder;
        // Must be set before UpdateRepairTime, which does nothing while this panel is inactive.
        RepairHolder.Object.Active = User.hangar.IsDamaged(Type);
        UpdateRepairTime();

        var properties = Resources.Load<PlaneProperties>("Planes/" + Type);
        foreach (var row in Ratings)
            row.Show(properties, User.hangar.GetItemLevelOfPlane(Type, row.Item));
        ShowBadge();
        OnPlaneChange(Type);
        // Matches when nothing is selected as well as when the selected button is inactive or
        // disabled. A highlight that still works stays where it is, so a mere redraw does not move
        // it.
        if (Navigation.Selected is not { IsActive: true, Disabled: false })
            HighlightNextStep();
    }

    /// <summary>
    /// Takes away the arrow's sound, hover and highlight but not its click handler; NextPlane's
    /// clamp makes a click at the end show the same plane again.
    /// </summary>
    private static void Dim(MyButton arrow, bool dimmed)
    {
        foreach (var part in arrow.Object.AllBelow<SpriteRenderer>())
            part.Tint = Color.White.WithAlpha(dimmed ? DimArrow : 1);
        (arrow.PlaySound, arrow.Hover) = (!dimmed, !dimmed);
        if (dimmed)
            arrow.Deselect();
    }

    private void OnPlaneChange(PlaneType Type) => PlaneChange?.Invoke(Type);

    private void SetupPlanes()
    {
        Planes = [.. User.hangar.AvailablePlanes.Keys];
        ButtonLeft.Click += _ => NextPlane(Page - 1);
        ButtonRight.Click += _ => NextPlane(Page + 1);
        SwipeListener.Swipe += OnSwipe;
        ActiveType = User.PlaneType;
        // The user's plane may be missing from the list, and then the first plane is shown.
        NextPlane(Planes.Contains(ActiveType) ? Page : 0);
    }

    private void OnSwipe(SwipeListener.Directions Direction)
    {
        if (ButtonController.Covers(Object))
            return;
        // A swipe to the right pulls the previous plane in, one to the left the next. Any other
        // direction goes to the first plane.
        NextPlane(
            Direction switch
            {
                SwipeListener.Directions.Right => Page - 1,
                SwipeListener.Directions.Left => Page + 1,
                _ => 0,
            }
        );
    }

    private void NextPlane(int index)
    {
        if (IsClosed)
            return;
        // With three planes, asking for index 3 gives 2. The list must not be empty, since
        // Math.Clamp throws when the upper limit is below the lower.
        index = Math.Clamp(index, 0, Planes.Count - 1);
        Dim(ButtonLeft, index == 0);
        Dim(ButtonRight, index == Planes.Count - 1);
        // Worked out before ShowPlane, because Page follows ActiveType and the difference would be
        // 0 afterwards.
        int turn = index - Page;
        Stand.From(turn);
        ShowPlane(Planes[index]);
        // After a real turn the highlight moves even if its button still works, since another
        // plane may need another step.
        if (turn != 0)
            HighlightNextStep();
    }

    private void ShowBadge()
    {
        // A mission waits in the temporary hangar, which offers no upgrades.
        UpgradeNotification.Object.Active = ShowOverview && IsBought && !IsTempHangar;
        UpgradeNotification.ShowForPlane(ActiveType);
    }

    // Paging and buying take buttons away from under the keyboard's highlight, so it goes to what the plane needs next.
    private void HighlightNextStep()
    {
        if (Tutorial is { IsSpeaking: true })
            return;
        // The first match wins, so the order is the priority: buying comes before upgrading, and a
        // plane too damaged to fly leads to its repair before it can be resumed or chosen.
        var next =
            !IsBought ? ButtonBuyPlane
            : !ShowOverview ? ButtonUpgrade
            : User.hangar.IsTooDamagedToFly(ActiveType) ? RepairHolder.ButtonRepairNow
            : IsTempHangar ? ButtonResume
            : ButtonChoose;
        Navigation.Select(next, Stage.TimeSinceLoad < 0.5f ? 0.5f : 0);
    }
}
