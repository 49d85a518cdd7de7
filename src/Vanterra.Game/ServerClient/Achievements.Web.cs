using Vanterra.Game.Frame;
using Vanterra.Game.Users;

namespace Vanterra.Game.ServerClient;

// The web service, which has the last word on every status.
public sealed partial class Achievements
{
    public const string gameName = "vanterra";

    // A request stays here, and on the disk, until it has gone through. They leave in order, so no claim overtakes its unlock.
    private List<Achievement> queue = [];
    private bool sending;
    private bool wasInMission;

    /// <summary>Beside the game's API, wherever that is.</summary>
    public static string achievementsUrl =>
        new Uri(new(MultiplayerSettings.GetServerUrl()), $"management/{gameName}/achievements.php?").AbsoluteUri;

    public static void CheckAchievements(IEnumerable<Achievement> entries)
    {
        if (entries.Where(entry => !IsClaimed(entry)).ToList() is { Count: > 0 } open)
            Instance?.Begin(Instance.retrieveStatusFromServer(open));
    }

    public void QueueRequest(Achievement achievement, AchievementStatus status)
    {
        if (!queue.Exists(request => request.Id == achievement.Id && request.Status == status))
            queue.Add(new(achievement.Name, achievement.Id, achievement.Diamonds, status));
        AchievementQueue.SaveQueue(queue);
        CheckQueueStatus();
    }

    public void CheckQueueStatus()
    {
        queue.RemoveAll(request => !Current.Table.ContainsKey(request.Name));
        if (!sending && queue is [var next, ..])
            Begin(registerAchievementInServer(Named(next.Name), next.Status));
    }

    // The highest tallies are unlocked by the service alone, from the kills that a mission has saved.
    protected override void OnSceneLoaded()
    {
        if (wasInMission && Scene.level is null)
            CheckAchievements(allAchievements);
        wasInMission = Scene.level is not null;
    }

    private static WebRequest Post(string operation, params (string, string)[] fields) =>
        Web.PostForm(
            achievementsUrl,
            [
                ("operation", operation),
                ("userid", UserManager.CurrentUser.Id.ToString()),
                .. fields,
                ("hwid", Device.Id),
                ("fbid", "0"),
            ]
        );

    /// <summary>The well-formed pairs of id and status in an answer.</summary>
    private static IEnumerable<(string Id, AchievementStatus Status)> Pairs(string answer)
    {
        foreach (string[] pair in answer.Trim().Split(',').Chunk(2))
            if (pair is [var id, var text] && int.TryParse(text, out int status) && status is >= 0 and <= 2)
                yield return (id, (AchievementStatus)status);
    }

    private IEnumerable<Wait> registerAchievementInServer(Achievement entry, AchievementStatus status)
    {
        var request = Post("register", ("acid", entry.Id), ("status", ((int)status).ToString()));
        sending = true;
        yield return request;
        sending = false;
        if (request.Error is not null)
        {
            Log.Error("error:" + request.Error);
            yield break;
        }

        queue.RemoveAt(0);
        AchievementQueue.SaveQueue(queue);
        if (entry.Status < status)
        {
            Log.Message("received:" + request.Text);
            var (id, answered) = Pairs(request.Text).FirstOrDefault();
            if (id == entry.Id && answered != entry.Status)
            {
                SetStatus(entry, answered);
                if (IsClaimed(entry))
                    Current.Claimed?.Invoke(entry);
            }
        }
        CheckQueueStatus();
    }

    private IEnumerable<Wait> retrieveStatusFromServer(List<Achievement> entries)
    {
        var request = Post("check", ("aclist", string.Join(',', entries.Select(entry => entry.Id))));
        yield return request;
        if (request.Error is not null)
        {
            Log.Warning("Couldn't retrieve achievements from server: " + request.Error);
            yield break;
        }

        foreach (var (id, status) in Pairs(request.Text))
        {
            if (getAchievementById(id) is not { } entry || status == entry.Status)
                continue;
            // The service can't take back what it has yet to hear of.
            if (status > entry.Status || !queue.Exists(waiting => waiting.Id == id))
                SetStatus(entry, status);
        }
    }
}
