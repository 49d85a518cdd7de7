using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Camp;

/// <summary>Counts down the work on the building that it hangs on, and has that building refresh when the time is up.</summary>
public sealed class BuildingProgressbar : Component
{
    private MultiplayerBuilding building = null!;

    public required ProgressBar Bar { get; init; }

    public void Init(ProgressBar.Colors color)
    {
        building = Object.GetAbove<MultiplayerBuilding>()!;
        if (color == ProgressBar.Colors.Green)
            Bar.GoGreen();
        else
            Bar.GoRed();
        Bar.SetPercentage(0);
        Every(0, 1, Tick);
    }

    public void SetWidth(float width)
    {
        Bar.SetWidth(width);
        SceneObject label = Bar.Text!.Object;
        label.LocalPosition = label.LocalPosition with { X = 0 };
    }

    private void Tick()
    {
        int left = building.Data.SecondsLeft;
        Bar.SetPercentage(1 - left / (float)building.Data.StateEndInSeconds);
        Bar.SetText(MultiplayerSettings.SecondsToTimeString(left));
        if (left <= 0)
            building.RefreshData();
    }
}
