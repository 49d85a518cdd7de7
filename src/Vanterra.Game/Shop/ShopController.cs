/*
 * Slides the holder of the tiles so that the page i is in the middle. Arrows, swipes and the keys'
 * highlight all end in Move, which clamps the page, starts the slide and updates arrows and
 * lights. Back plays the fades in reverse and leaves the menu when the holder's fade is done.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Shop;

/// <summary>A carousel that shows three packs at a time, and moves on by one.</summary>
public sealed class ShopController : Component
{
    public const float PageWidth = 3.3f;
    public const int FirstPage = -1;
    /// <summary>
    /// Pages run from -1 to 2, and each is the place of the middle pack of three, so the six packs
    /// lie at -1 - 1 to 2 + 1.
    /// </summary>
    public const int LastPage = 2;

    private MyButton? followed;

    public required MyButton ButtonLeft { get; init; }
    public required MyButton ButtonRight { get; init; }
    public required MyButton ButtonBack { get; init; }

    /// <summary>Its object holds the tiles, and has a fade as well.</summary>
    public required Motion HolderMotion { get; init; }

    public required FadeIn TitleFadeIn { get; init; }

    /// <summary>A light for each page.</summary>
    public required IReadOnlyList<Renderer> PageLights { get; init; }

    /// <summary>The page.</summary>
    public int i { get; private set; } = FirstPage;

    public void Move(int n)
    {
        // Clamping lets callers pass a step past either end; page 2 puts the holder at x = -6.6.
        i = Math.Clamp(i + n, FirstPage, LastPage);
        HolderMotion.MoveTo(new(-PageWidth * i, 0, 0), 6);
        UpdateButtons();
    }

    protected override void Start()
    {
        ButtonLeft.Click += OnLeft;
        ButtonRight.Click += OnRight;
        ButtonBack.Click += OnBack;
        var gestures = Require<Gestures>();
        gestures.Swiped += OnSwipe;
        gestures.Tapped += OnTap;
        // Changes no page, but sets the position, arrows and lights for the first one.
        Move(0);
        // Opening the shop retries purchases that an earlier failure left stored.
        PendingPurchases.Instance.SendAll();
    }

    // The carousel follows the keys' highlight, but must not slide away from under the pointer's.
    protected override void Frame()
    {
        var selected = Scene.ButtonController?.Selected;
        if (selected == followed)
            return;
        followed = selected;
        if (selected is not TileButton || Input.Hovered == selected.Object)
            return;
        int centredOn = (int)MathF.Round(selected.Object.LocalPosition.X / PageWidth);
        // Moves just far enough to bring the tile to the nearer edge. From page -1, a tile at x =
        // 6.6 gives 2, a distance of 3, so Move(2) leads to page 1 with the tile on the right.
        if (Math.Abs(centredOn - i) > 1)
            Move(centredOn - i - Math.Sign(centredOn - i));
    }

    /// <summary>
    /// TileButton ignores the pointer itself, so a tap has to click the tile from here.
    /// </summary>
    private static void OnTap(Vector2 at) => Input.Hovered?.Get<TileButton>()?.OnClick();

    private static void GoTo(bool reverse)
    {
        Log.Message("GoTo");
        Menu.GoBack();
    }

    private void OnLeft(SceneObject button) => Move(-1);

    private void OnRight(SceneObject button) => Move(1);

    private void OnSwipe(Vector2 stroke)
    {
        // Only a mainly horizontal stroke counts; one to the left has a negative X and moves on to
        // the next page.
        if (MathF.Abs(stroke.X) > MathF.Abs(stroke.Y) && !Alert.IsOpen)
            Move(-MathF.Sign(stroke.X));
    }

    private void OnBack(SceneObject button)
    {
        // Unsubscribing keeps a second press from adding GoTo again while the fade runs.
        ButtonBack.Click -= OnBack;
        Log.Message("OnBack");
        var fade = HolderMotion.Require<FadeIn>();
        fade.Done += GoTo;
        fade.Reverse(true);
        TitleFadeIn.Reverse(true);
    }

    private void UpdateButtons()
    {
        ButtonLeft.SetUsable(i > FirstPage, 0.5f);
        ButtonRight.SetUsable(i < LastPage, 0.5f);
        // Lights count from 0 and pages from -1, so page -1 lights the first.
        foreach (var (index, light) in PageLights.Index())
            light.Enabled = index == i - FirstPage;
    }
}
