/*
 * Fills a picture, a description and a reward count from one achievement, whose name is the key to
 * both the sprite under Achievements/ and the translated text, so a new name needs both entries.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Ui.Awards;

/// <summary>Shows an achievement by its medal, its task and its reward.</summary>
public abstract class AchievementView : Component
{
    public required SpriteRenderer Icon { get; init; }
    public required TextMesh Description { get; init; }
    public required TextMesh Diamonds { get; init; }
    public Achievement? Achievement { get; private set; }

    public virtual void SetAchievement(Achievement achievement)
    {
        Achievement = achievement;
        Icon.Sprite = Resources.Load<Sprite>("Achievements/" + achievement.Name);
        Description.Text = i18n.t("Achievement" + achievement.Name);
        Diamonds.Text = "x" + achievement.Diamonds;
    }
}
