/*
 * Shows one achievement in a list row, with a claim button while its status is Unlocked.
 * SetAchievement and OnClaim both set the button's visibility and then call FitDescription, which
 * reads it to choose the text's width.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Ui.Awards;

/// <summary>A row of the list.</summary>
public sealed class AchievementItem : AchievementView
{
    private static readonly Color Dull = new(0.55f, 0.52f, 0.5f, 0.6f);

    public required SceneObject UnlockedIcon { get; init; }
    public required MyButton ButtonClaim { get; init; }

    /// <summary>The task's room when no claim button stands beside it; the template's own room is the narrow one.</summary>
    public required float WideDescription { get; init; }

    /// <summary>
    /// The template's width, taken before the first change; reading it again later could return the
    /// wide one.
    /// </summary>
    private float? narrow;

    public override void SetAchievement(Achievement achievement)
    {
        base.SetAchievement(achievement);
        ButtonClaim.Click += OnClaim;
        Scene.ButtonController?.Add(ButtonClaim);
        // Active for each status but Locked, so a claimed row keeps its icon and full colour.
        UnlockedIcon.Active = achievement.Status != AchievementStatus.Locked;
        ButtonClaim.Object.Active = achievement.Status == AchievementStatus.Unlocked;
        FitDescription();
        Icon.Color = UnlockedIcon.Active ? Color.White : Dull;
    }

    public void OnClaim(SceneObject button)
    {
        Achievements.claimAchievement(Achievement!);
        // Hidden at once, without waiting for an answer, which also prevents a second claim from
        // this row.
        ButtonClaim.Object.Active = false;
        FitDescription();
    }

    private void FitDescription()
    {
        narrow ??= Description.Style.Width;
        Description.Style = Description.Style with
        {
            Width = ButtonClaim.Object.Active ? narrow.Value : WideDescription,
        };
    }
}
