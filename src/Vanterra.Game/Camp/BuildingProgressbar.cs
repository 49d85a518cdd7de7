using Vanterra.Game.ServerClient;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Camp;

/// <summary>Counts down the work on the building that it hangs on, and has that building refresh when the time is up.</summary>
public sealed class BuildingProgressbar : Component
{
    // The selection's upper arrow stands in the middle of the bar; the time then shows above the arrow.
    private const float Lift = 0.42f;

    private MultiplayerBuilding building = null!;
    private float? labelHome;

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

    protected override void LateFrame()
    {
        if (Bar.Text?.Object is not { Parent: { } parent } label)
            return;
        labelHome ??= label.LocalPosition.Y;
        bool selected =
            Selecter.Instance is { Active: { } active } selection
            && active.Object == building.Object
            && selection.ArrowUp.Active;
        float lift = selected
            ? parent.ToLocal(label.Place + new Vector2(0, Lift)).Y - parent.ToLocal(label.Place).Y
            : 0;
        label.LocalPosition = label.LocalPosition with { Y = labelHome.Value + lift };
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
