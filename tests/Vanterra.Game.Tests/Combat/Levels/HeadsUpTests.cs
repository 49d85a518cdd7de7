/*
 * Checks what the player sees over a mission: face, score, messages, fading cards and the arrows
 * to enemies outside the view. Hover starts a mission with the player's plane hanging still, and
 * UntilWave goes on until its enemies are there. The tests then call Running or its ui directly,
 * or move objects by hand, and let time pass before they look. Fading is read from the opacity of
 * the renderers, so it covers each visible part of a card or message.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;
using Vanterra.Game.Users;
using static Vanterra.Game.Tests.Combat.Levels.Missions;

namespace Vanterra.Game.Tests.Combat.Levels;

public class HeadsUpTests
{
    [Fact]
    public void TheFaceFollowsTheHealthAndAHitReddensTheView()
    {
        using var tester = Hover(Of(OnePlane) with { Health = 70, Pilot = User.Avatars.Zorra });
        var ui = Running.ui;
        Assert.Equal(("Game-Zorra3", false), (ui.AvatarSprite.Sprite!.Name, ui.Distorsion.Active));
        // The face depends on the health alone: 80 gives face 4 with or without a hit. It drops to
        // 3 at 74 and stays at 1 down to zero health, so the index never points below the first
        // picture.
        foreach (
            var (health, hit, face) in new[]
            {
                (90, false, 4),
                (80, true, 4),
                (74, true, 3),
                (20, true, 1),
                (30, true, 1),
                (0, true, 1),
                (80, false, 4),
            }
        )
        {
            Running.OnPlayerHealthChange(health, 100, hit);
            Assert.Equal(face, ui.AvatarIndex);
        }
        // The last change was no hit, yet the red from the hit before it stays until its time runs
        // out.
        Assert.True(ui.Distorsion.Active);
        tester.Wait(0.5f);
        Assert.False(ui.Distorsion.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItShowsTheScoreThePurseTheWaveAndTheHeldItem(bool touch)
    {
        using var tester = UntilWave(
            Hover(Of($$"""{"planes": [{{Trainer}}, {{Trainer}}]}""", OnePlane) with { Score = 30, Touch = touch })
        );
        var ui = Running.ui;
        // The score stops at zero: 30 - 50 gives 0, and 20 more gives +20. Without that floor the
        // sum would be 0.
        Running.AddScore(-50);
        Running.AddScore(20);
        UserManager.CurrentUser.Diamonds = 4321;
        Running.OnItemChanged(Item.Types.Bombs, 3);
        ui.SetNoticeText("Earlier");
        ui.SetNoticeText("Later");
        tester.Step();
        // The x2 counts the two planes of the first wave, not the three bombs.
        Assert.All(["+20", "4321", "1/2", "x2", "Later"], text => Assert.True(tester.Sees(text), text));
        Assert.False(tester.Sees("Earlier"));
        Assert.True(ui.ButtonSpecial.IsVisible);
        Assert.Equal(touch, ui.Joystick.IsVisible);
        // The shoot and special buttons lie more than 1.2 apart only on a touch screen.
        Assert.Equal(touch, Vector2.Distance(ui.GetShootButtonPosition(), ui.GetSpecailButtonPosition()) > 1.2f);
    }

    [Fact]
    public void ACardFadesWhileAKitFallsUnderItAndTheFadedPauseButtonStillPauses()
    {
        using var tester = Hover(Of(OnePlane));
        var ui = Running.ui;
        // The wave card serves as the control: it must stay solid while the money card fades.
        var (money, wave) = (ui.ScoreTotal.Object.Parent!, Stage.Find("WaveCard")!);
        float Shown(SceneObject card) => card.Require<SeeThrough>().Opacity;
        PickupItem DropOn(SceneObject card)
        {
            var kit = Running._Scene.SpawnPickup(Item.Types.Health, 1, card.Place.X, card.Place.Y)!;
            // The kit hangs below a parent that carries it. Moving the parent by the gap between
            // card and kit puts the kit itself on the card.
            kit.Object.Parent!.Place += card.Place - kit.Object.Place;
            return kit;
        }
        tester.Step();
        Assert.Equal((1, 1), (Shown(money), Shown(wave)));

        var kit = DropOn(money);
        tester.Wait(0.2f);
        Assert.Equal((SeeThrough.Faded, 1), (Shown(money), Shown(wave)));
        // The card's own opacity is not enough; each renderer below it must have taken it over.
        Assert.All(money.AllBelow<Renderer>(), part => Assert.Equal(SeeThrough.Faded, part.Opacity));
        // Moves the kit off the card, which must then become fully solid again.
        kit.Object.Parent!.Place = Vector2.Zero;
        tester.Wait(0.6f);
        Assert.Equal(1, Shown(money));
        Assert.All(money.AllBelow<Renderer>(), part => Assert.Equal(1, part.Opacity));

        var pause = ui.PauseButton.Object;
        DropOn(pause);
        tester.Wait(0.2f);
        Assert.Equal(SeeThrough.Faded, Shown(pause));
        // The kit still covers the button, so the click lands while the button is faded.
        tester.Click("PauseButton");
        Assert.True(Scene.IsPaused());
    }

    [Theory]
    [InlineData("stall")]
    [InlineData("message")]
    [InlineData("notice")]
    public void AShortMessageGivesWayToAnEnemyThatFliesUnderIt(string kind)
    {
        using var tester = UntilWave(Hover(Of(OnePlane)));
        var ui = Running.ui;
        // Takes the player's plane far to the left, so that the enemy alone can make the message
        // fade.
        Running._player.plane.Place = new(-15, 0);
        if (kind == "stall")
            ui.ShowFallingText();
        else if (kind == "message")
            Scene.DisplayMessage("Bombs");
        else
            ui.SetNoticeText("3");
        // Looks the message up at each call, since the three kinds live in different places.
        SceneObject Message() =>
            kind switch
            {
                "stall" => ui.FallingText.Object,
                "message" => MessageController.Instance!.ActiveMessageHolder!,
                _ => Stage.Find("NoticeText")!,
            };
        List<Renderer> Parts() => [.. Message().AllBelow<Renderer>().Where(part => part.IsVisible)];
        tester.Wait(0.6f);
        // Assert.All passes on an empty list, so there must be parts to check first.
        Assert.NotEmpty(Parts());
        Assert.All(Parts(), part => Assert.Equal(1, part.Opacity));

        var enemy = Stage.Find<Enemy>()!;
        var under = Parts().First(part => part is TextMesh).Bounds.Center;
        // The enemy flies on by itself, so it is put back under the text before each step until
        // the fading is complete.
        for (int step = 0; step < 15; step++)
        {
            enemy.plane.Place = under;
            tester.Step();
        }
        Assert.All(Parts(), part => Assert.Equal(SeeThrough.Faded, part.Opacity));
    }

    /// <summary>
    /// The same checks in a narrow and a wide window show that the arrows follow the view's edge
    /// and not fixed positions.
    /// </summary>
    [Theory]
    [InlineData(960)]
    [InlineData(1680)]
    public void AnArrowInsideTheViewPointsAtEachEnemyOutsideIt(float width)
    {
        const string Balloons = """
            {"balloons": [{"position": {"x": 15, "y": -9.4}, "startY": -9.4}, {"position": {"x": -1, "y": -2}, "startY": -2},
                          {"position": {"x": -3, "y": -9.4}, "startY": -9.4}]}
            """;
        using var tester = Hover(Of(Balloons), new() { Size = new(width, 720) });
        Running._player.plane.Place = Vector2.Zero;
        UntilWave(tester).Step();
        SceneObject[] Shown() =>
            [
                .. Stage
                    .All<SpriteRenderer>()
                    .Where(part => part.Object.Name == "EnemyArrow" && part.Enabled)
                    .Select(part => part.Object),
            ];

        var (view, arrows) = (Camera.Main!.View, Shown());
        // One of the three balloons is in view and gets no arrow.
        Assert.Equal(2, arrows.Length);
        // The first arrow sits 0.25 inside the right edge and points right; the second keeps 0.75
        // from the top.
        Assert.Equal(view.Max.X - 0.25f, arrows[0].Place.X, 0.01f);
        Assert.Equal(1, arrows[0].Up.X, 0.01f);
        Assert.Equal(view.Max.Y - 0.75f, arrows[1].Place.Y, 0.01f);
        Stage.Find<Balloon>()!.OnDie();
        tester.Step(2);
        // The remaining arrow is the same object as before, so a kill removes only its own arrow.
        Assert.Equal([arrows[1]], Shown());
    }

    [Fact]
    public void AnArrowNearATopCornerKeepsClearOfTheDisplay()
    {
        const string Balloons = """
            {"balloons": [{"position": {"x": -15, "y": -2.5}, "startY": -2.5}, {"position": {"x": 15, "y": -2.5}, "startY": -2.5},
                          {"position": {"x": -7, "y": 2.6}, "startY": 2.6}]}
            """;
        using var tester = Hover(Of(Balloons));
        Running._player.plane.Place = Vector2.Zero;
        UntilWave(tester).Step();
        var view = Camera.Main!.View;
        // Takes as display the visible parts that lie wholly in the upper half of the view.
        Rect[] display =
        [
            .. Stage
                .Find("Interface")!
                .AllBelow<Renderer>()
                .Where(part => part.IsVisible && part.Bounds.Min.Y > view.Center.Y)
                .Select(part => part.Bounds),
        ];
        var arrows = Stage
            .All<SpriteRenderer>()
            .Where(part => part.Object.Name == "EnemyArrow" && part.Enabled)
            .ToList();

        Assert.Equal(3, arrows.Count);
        Assert.All(arrows, arrow => Assert.DoesNotContain(display, covered => covered.Overlaps(arrow.Bounds)));
        // Keeping clear of the display must not push an arrow out of the view.
        Assert.All(arrows, arrow => Assert.True(view.Contains(arrow.Bounds.Center)));
    }
}
