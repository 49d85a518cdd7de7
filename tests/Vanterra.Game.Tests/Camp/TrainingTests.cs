/*
 * Trains planes in a rich camp, lets game time pass and compares what has been parked, first on
 * the client and then with the server. The camp tests start from Base, a hangar and a level 1
 * airfield, and read the result through Parked or the managers. The last test needs no camp and
 * asks a bare SquadronManager.
 */
using Vanterra.Game.Camp;
using Vanterra.Playtest.Camp;
using Vanterra.Server.Tables;
using static Vanterra.Game.Camp.BuildingItem;
using static Vanterra.Game.Tests.Camp.Camps;
using static Vanterra.Playtest.Camp.CampHands;

namespace Vanterra.Game.Tests.Camp;

public sealed class TrainingTests
{
    private static readonly Placement[] Base =
    [
        new(BuildingType.Hangar, 25, 0, 3),
        new(BuildingType.AirField, 10, 0, 1),
    ];

    private static int Parked => Stage.All<AirField>().Sum(apron => apron.AirplaneCount);

    [Fact]
    public void PlanesParkUntilTheFieldIsFullAndTrainingGoesOnWhenItHasGrown()
    {
        using var tester = Rich(Base);
        tester.Train(First(types.Hangar), MultiplayerAirplaneType.Airplane, 5);
        Assert.Equal(types.Hangar, Selected?.Data.Type);

        tester.Skip(100).UntilText("Paused", 2).AgreesWithServer();
        var field = (AirField)First(types.AirField);
        // Five planes were ordered: four fill the field, and the fifth holds the hangar at
        // "Paused".
        Assert.Equal((4, true), (Parked, field.completedImage.Active));

        tester.AskUpgrade(field).Confirm().UntilAnswered().Skip(100).Until(() => field.Data.Level == 2, 2).Wait(2);
        // Two seconds after level 2 the count is still four, so the upgrade adds no plane by
        // itself; the fifth has to arrive within six more.
        Assert.Equal(4, Parked);
        tester.Until(() => Parked == 5, 6).AgreesWithServer();
    }

    [Fact]
    public void AHangarTrainsOnThroughItsUpgradeAndTakesItsQueueAlongWhenItIsSold()
    {
        using var tester = Rich(Base);
        tester.Train(First(types.Hangar), MultiplayerAirplaneType.Airplane, 2);
        var hangar = First(types.Hangar);

        tester.AskUpgrade(hangar).Confirm().Until(() => Parked == 2).Wait(2).AgreesWithServer();
        // Both planes were finished while the upgrade was still running.
        Assert.Equal(status.Upgrading, hangar.Data.State);

        tester.CancelWork(hangar).Train(hangar, MultiplayerAirplaneType.Seaplane, 1).Remove(First(types.Hangar));
        tester.Wait(7).AgreesWithServer();
        // The two parked airplanes count; the seaplane that was still queued does not.
        Assert.Equal(2, Me.AmountOfFuturePlanes);
    }

    [Fact]
    public void TheLastPlacesGoToTheHangarWhosePlaneWasReadyFirst()
    {
        using var tester = Rich([.. Base, new(BuildingType.Hangar, 42, 0, 3)]);
        tester.Train(First(types.Hangar), MultiplayerAirplaneType.Seaplane, 2);
        tester.Train(CampManager.Instance!.GetBuildingsWithType(types.Hangar)[1], MultiplayerAirplaneType.Airplane, 2);

        tester.Skip(300).AgreesWithServer();

        // Both airplanes found a place, although the seaplanes were ordered first.
        Assert.Equal(2, SquadronManager.Instance!.GetAmountOf(MultiplayerAirplaneType.Airplane, 1));
    }

    /// <summary>
    /// Level 0 allows none, and level 6 no more than level 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(5, 4)]
    [InlineData(6, 4)]
    public void AHigherHangarAllowsMorePlanes(int level, int planes)
    {
        var squadron = new SquadronManager();
        squadron.SetAllowedAirplanes(level);
        Assert.Equal(planes, squadron.AllowedAirplanes.Count);
    }
}
