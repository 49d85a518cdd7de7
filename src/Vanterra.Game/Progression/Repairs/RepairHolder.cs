/*
 * Shows either the time left or the health as the bar's text. The caller may set both values, and
 * the setter that does not match Option leaves the text alone.
 */
using Vanterra.Game.Ui;

namespace Vanterra.Game.Progression.Repairs;

/// <summary>The hangar's repair bar: a plane's health, the time that is left, and the price of not waiting.</summary>
public sealed class RepairHolder : Component
{
    public enum Options
    {
        Time,
        Percentage,
    }

    public enum Colors
    {
        Green,
        Red,
    }

    public required ProgressBar Bar { get; init; }
    public required TextMesh RepairingLabel { get; init; }
    public required TextMesh ConditionLabel { get; init; }
    public required TextMesh DiamontsText { get; init; }
    public required MyButton ButtonRepairNow { get; init; }

    /// <summary>What the bar's text shows.</summary>
    public Options Option { get; private set; }

    /// <summary>Shows a share from 0 to 1.</summary>
    public void SetPercentage(float percentage)
    {
        // The bar is filled in both modes; the text is then made from the bar's own value, so 0.5
        // reads 50%.
        Bar.SetPercentage(percentage);
        if (Option == Options.Percentage)
            Bar.SetText(Maths.Round(Bar.Percentage * 100) + "%");
    }

    public void SetTimeInSeconds(int time)
    {
        // Minutes are not split into hours: 125 seconds read 02:05 and 3725 read 62:05.
        if (Option == Options.Time)
            Bar.SetText($"{time / 60:00}:{time % 60:00}");
    }

    public void SetDiamonds(int Diamonds) => DiamontsText.Text = "x" + Diamonds;

    public void GoColor(Colors color)
    {
        if (color == Colors.Red)
            Bar.GoRed();
        else
            Bar.GoGreen();
    }

    public void ShowPercentage() => Show(Options.Percentage);

    /// <summary>
    /// Brings the labels in line with Option, which is Time unless ShowPercentage was called
    /// earlier.
    /// </summary>
    protected override void Wake() => Show(Option);

    /// <summary>
    /// Switches the labels only; the bar keeps its old text until the matching setter is called.
    /// </summary>
    private void Show(Options option)
    {
        Option = option;
        (RepairingLabel.Enabled, ConditionLabel.Enabled) = (option == Options.Time, option == Options.Percentage);
    }
}
