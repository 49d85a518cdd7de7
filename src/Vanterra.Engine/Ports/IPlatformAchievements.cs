namespace Vanterra.Engine.Ports;

public sealed record PlatformPlayer(string Id, string Name);

/// <summary>The platform's own record of achievements. It answers on the main thread.</summary>
public interface IPlatformAchievements
{
    /// <summary>Null until somebody has signed in.</summary>
    PlatformPlayer? Player { get; }

    void SignIn(Action<bool> done);

    void ReportProgress(string id, int percent, Action<bool> done);

    void ShowAchievements();

    void ShowLeaderboards();
}
