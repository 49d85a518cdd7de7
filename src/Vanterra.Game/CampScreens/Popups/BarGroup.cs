using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens.Popups;

/// <summary>One figure of a building: a bar with a label, and in a preview a dark bar over it for the value now.</summary>
public sealed record BarGroup(SceneObject Holder, ProgressBar ProgressBar, TextMesh Label, ProgressBar? ProgressBarDark)
{
    public void SetProgressBarValues(string label, float percentage)
    {
        Holder.Active = true;
        Label.Text = label;
        ProgressBar.SetPercentage(percentage);
    }

    public void SetProgressBarValues(string label, float old, float newvalue)
    {
        SetProgressBarValues(label, newvalue);
        ProgressBarDark?.SetPercentage(old);
    }
}
