/*
 * Checks the training screen of a hangar, where planes are ordered for oil. Open prepares a camp
 * with a hangar and an air field and goes to the screen; Leave returns to the camp and compares it
 * with the server. Orders show at once in the queue and the oil, but are gathered for a moment and
 * sent together as one addqueue request. Leaving or quitting therefore has to deal with orders
 * that are not sent yet.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Planes;
using Vanterra.Game.Frame;
using Vanterra.Playtest;
using Vanterra.Playtest.Camp;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

public sealed class TrainingScreenTests
{
    /// <summary>
    /// The oil for one plane of the default kind, which the expected balances are reckoned with.
    /// </summary>
    private const int Price = 20;

    /// <summary>
    /// Looked up anew at each use; it exists only while the training screen is open.
    /// </summary>
    private static PlanePanel Panel => Stage.Find<MultiplayerHangarController>()!.Panel;

    private static Tester Open(int oil = Stock, MultiplayerAirplaneType kind = MultiplayerAirplaneType.Airplane) =>
        Rich(player => player.Oil = oil, new(BuildingType.Hangar, 25, 0, 1), new(BuildingType.AirField, 10, 0, 5))
            .OpenTraining(First(types.Hangar), kind);

    /// <summary>
    /// The limit is generous because going back may first have to wait for the answer to
    /// outstanding orders.
    /// </summary>
    private static Tester Leave(Tester tester) =>
        tester.Click("ButtonBack").UntilScene(CampManager.SceneName, 5).AgreesWithServer();

    [Fact]
    public void QuickPressesGoInOneRequestAndEndAtAFullQueue()
    {
        using var tester = Open();

        for (int i = 0; i < 3; i++)
            tester.Click("ButtonTrain");
        tester.UntilText("3x", 0).UntilText("3/6", 0);
        // The oil falls on the screen before anything is sent: 40000 - 3 * 20 = 39940.
        Assert.Equal((0, Stock - 3 * Price), (tester.Sent("addqueue"), Me.Oil));
        tester.Wait(2.5f);
        Assert.Equal(1, tester.Sent("addqueue"));

        for (int i = 0; i < 3; i++)
            tester.Click("ButtonTrain");
        // Three more orders fill the queue of 6, so the button gives way to the reason.
        Assert.Equal((false, i18n.t("QueueFull")), (Panel.ButtonTrain.Object.Active, Panel.RequiredText.Text));

        // The button returns once a plane is finished and leaves the queue. All six still count as
        // future planes, and 120 oil is spent.
        tester.Until(() => Panel.ButtonTrain.Object.Active, 4);
        Leave(tester);
        Assert.Equal((6, Stock - 6 * Price), (Me.AmountOfFuturePlanes, Me.Oil));
    }

    [Fact]
    public void OnceACardIsChosenEnterTrainsItsPlane()
    {
        using var tester = Open();
        tester.Key(Key.Enter).Key(Key.Enter).UntilText("2x", 0);
        Assert.Equal(Stock - 2 * Price, Me.Oil);
        Leave(tester);
    }

    [Fact]
    public void RefusedOrdersAreTakenBackAndBackWorksAgain()
    {
        using var tester = Open().Refuses("addqueue");

        // Back is pressed with two orders outstanding. Their refusal keeps the player on the
        // screen, and leaving works afterwards because nothing is left to send.
        tester.Click("ButtonTrain").Click("ButtonTrain").Click("ButtonBack").UntilText("Not today", 1);

        Assert.Equal((Stock, 0, false), (Me.Oil, Me.AmountOfFuturePlanes, tester.Sees("2x")));
        Leave(tester);
    }

    [Fact]
    public void NothingIsOrderedWithoutTheOilOrOnceBackIsPressed()
    {
        // 39 oil pays for one plane and leaves 19, one short of the second.
        using var tester = Open(oil: 2 * Price - 1);
        tester.Click("ButtonTrain").Click("ButtonTrain").UntilText("Not enough oil", 1);

        (Me.Oil, tester.Network.Lag) = (Price, 2);
        // The game's own oil was just raised to the price of a plane, so a lack of oil cannot be
        // why the second click does nothing: it comes after Back, while the answer is still
        // delayed.
        tester.Click("ButtonBack").Click("ButtonTrain");
        Leave(tester);

        Assert.Equal((1, 1), (tester.Sent("addqueue"), Me.AmountOfFuturePlanes));
    }

    [Theory]
    [InlineData(MultiplayerAirplaneType.Seaplane, "level 3")]
    [InlineData(MultiplayerAirplaneType.Unknown, "drawing board")]
    public void AClosedCardSaysWhyAndOffersNoTraining(MultiplayerAirplaneType kind, string why)
    {
        using var tester = Open(kind: kind).UntilText(why, 1);

        Assert.False(Panel.ButtonTrain.Object.Active);
    }

    [Fact]
    public void OrdersAreNotLostWhenTheGameIsQuitAtOnce()
    {
        // The restart comes before the gathered order would have been sent, so quitting itself has
        // to send it.
        using var tester = Open().Click("ButtonTrain").Restart();

        Assert.Equal(Stock - Price, tester.OnServer.Oil);
    }
}
