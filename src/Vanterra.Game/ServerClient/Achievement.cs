namespace Vanterra.Game.ServerClient;

public sealed class Achievement(string name, string id, int diamonds, AchievementStatus status)
{
    public string Id => id;

    /// <summary>The reward.</summary>
    public int Diamonds => diamonds;

    /// <summary>Completes the icon "Achievements/NAME" and the text key "AchievementNAME".</summary>
    public string Name => name;
    public AchievementStatus Status { get; set; } = status;

    public override string ToString() => Name;
}
