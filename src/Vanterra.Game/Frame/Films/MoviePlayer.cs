/*
 * Carries a film from one scene to the next through PlayerPreferences: Show stores the video,
 * subtitle name and next scene, then loads the scene in which this component reads them back.
 * Start leaves at once if the film is marked as played; otherwise it loads the subtitles and runs
 * Play, which resolves the link and starts the clock. Frame watches for a skip and, once the clock
 * runs, for subtitles and the time limit. LoadNextLevel is the one way out.
 */
using Vanterra.Game.Frame.Controls;

namespace Vanterra.Game.Frame.Films;

/// <summary>
/// Plays the video that the preferences name, with its subtitles, once for each installation. The video's end leads
/// nowhere: the next scene comes when the player asks for it, or after a minute and a half.
/// </summary>
public sealed class MoviePlayer : Component
{
    public const string SceneName = "IntroVideo";

    private const string VideoKey = "videotoplay";
    private const string SubtitleKey = "subtitletoplay";
    private const string NextSceneKey = "sceneaftervideo";
    private const int Quality = 360;
    private const double LongestMilliseconds = 90_000;
    private const float NoVideoSeconds = 0.5f;

    /// <summary>
    /// In order of showing, and used up from the front: the first entry is the one on screen or the
    /// next one due.
    /// </summary>
    private List<SrtInfo> subtitles = [];
    /// <summary>
    /// The last subtitle sent, kept so that Frame does not send the same text again each frame.
    /// </summary>
    private SrtInfo? currentSubtitle;
    /// <summary>
    /// MinValue means that the clock is not running; until it does, Frame handles only skipping.
    /// </summary>
    private DateTime startTime = DateTime.MinValue;
    private bool loadNextCalled;
    private bool handsOff;

    public VideoPlayer? movieTexture { get; init; }
    public required IReadOnlyList<TextMesh> subtitlesText { get; init; }

    /// <summary>The link that is played; empty until it has been resolved, and when there is none.</summary>
    public string videoName { get; private set; } = "";

    /// <summary>Also identifies the video.</summary>
    public static string? subTitleName => PlayerPreferences.GetString(SubtitleKey);

    public static string nextLevelName => PlayerPreferences.GetString(NextSceneKey, Scene.Loader)!;

    private static bool IsHeld =>
        InputMine.IsFirePressed || InputMine.touchCount > 0 || Input.IsHeld(Key.MouseLeft) || Input.IsHeld(Key.Enter);

    private static bool IsSkipPressed =>
        InputMine.IsBackPressed
        || InputMine.IsFirePressed
        || InputMine.touchCount > 0
        || Input.WentUp(Key.Enter)
        || (Input.WentUp(Key.MouseLeft) && !Input.WasInterrupted);

    /// <summary>Goes to a scene by way of a video: a page's link, or the name or path of a film.</summary>
    public static void Show(string video, string subtitleName, string thenLoad)
    {
        PlayerPreferences.SetString(SubtitleKey, subtitleName);
        PlayerPreferences.SetString(VideoKey, video);
        PlayerPreferences.SetString(NextSceneKey, thenLoad);
        PlayerPreferences.Save();
        Stage.Load(SceneName);
    }

    /// <summary>Lets a video that has been seen play once more.</summary>
    public static void Rewind(string subtitleName) => PlayerPreferences.DeleteKey(PlayedKey(subtitleName));

    public void LoadNextLevel()
    {
        // A skip, the time limit and the delayed call after a failed start can all arrive, even
        // two in one frame. Only the first may load a scene.
        if (loadNextCalled)
            return;
        loadNextCalled = true;
        Log.Error("saving for movie:" + PlayedKey(subTitleName));
        // Set on every way out, a skip included, so the next Start with this subtitle name goes
        // straight on.
        PlayerPreferences.SetInt(PlayedKey(subTitleName), 1);
        PlayerPreferences.Save();
        Log.Error("video done, loading next scene:" + nextLevelName);
        Stage.Load(nextLevelName);
    }

    protected override void Start()
    {
        Device.KeepAwake(true);
        AtEnd(() => Device.KeepAwake(false));
        if (PlayerPreferences.HasKey(PlayedKey(subTitleName)))
        {
            LoadNextLevel();
            return;
        }

        LoadSubtitle();
        // With no player there is nothing to wait for, so the clock starts here and the scene
        // lasts until a skip or the time limit.
        if (movieTexture is null)
            startTime = Time.Utc;
        else
            Begin(Play(movieTexture));
    }

    protected override void Frame()
    {
        // The press that opened the video must not end it as well.
        if (handsOff && IsSkipPressed && !Alert.IsOpen)
        {
            movieTexture?.Stop();
            LoadNextLevel();
        }
        // Updated after the check and never reset: skipping works from the frame after the first
        // one in which nothing was held.
        handsOff |= !IsHeld;
        if (startTime == DateTime.MinValue)
            return;
        double elapsed = (Time.Utc - startTime).TotalMilliseconds;
        // Stays true on later frames until the scene is gone; loadNextCalled absorbs the repeated
        // calls.
        if (elapsed > LongestMilliseconds)
            LoadNextLevel();
        else
            ShowSubtitle(elapsed);
    }

    private static string PlayedKey(string? subtitleName) => "played" + subtitleName;

    private IEnumerable<Wait> Play(VideoPlayer player)
    {
        player.Object.Active = true;
        foreach (var wait in RequestVideo(PlayerPreferences.GetString(VideoKey) ?? "", Quality))
            yield return wait;
        if (videoName != "")
            foreach (var wait in player.Play(videoName))
                yield return wait;
        // Covers an unresolved link as well as a video that would not start. The clock stays
        // unset, so no subtitles run in the short wait before the next scene.
        if (!player.IsPlaying)
        {
            After(NoVideoSeconds, LoadNextLevel);
            yield break;
        }

        Scene.AccompanyVideo(player.HasSound);
        MyInputManager.Instance.OnSubtitle += OnSubtitle;
        // Without this, the manager would go on holding this component and writing to its meshes
        // after the scene has ended.
        AtEnd(() => MyInputManager.Instance.OnSubtitle -= OnSubtitle);
        Log.Message("starting movieplayer");
        // Set only now, so the time spent on finding and opening the video counts neither towards
        // the subtitles nor towards the limit.
        startTime = Time.Utc;
    }

    /// <summary>
    /// An iterator cannot return a value, so the result is left in videoName, which stays empty on
    /// failure.
    /// </summary>
    private IEnumerable<Wait> RequestVideo(string urlOrId, int quality)
    {
        // Anything that does not begin with lower-case "http" is taken as a name or path and
        // played as it is, such as "intro_final".
        if (!urlOrId.StartsWith("http", StringComparison.Ordinal))
        {
            videoName = urlOrId;
            yield break;
        }

        Log.Message("for url:" + urlOrId);
        var resolver = Device.Service<IVideoResolver>();
        var listing = resolver.ListStreams(urlOrId);
        yield return Wait.Until(() => listing.IsCompleted);
        // Reading Result of a failed task would throw, so a failure becomes an empty list and ends
        // in the warning below.
        var streams = listing.IsCompletedSuccessfully ? listing.Result : [];
        // Takes the first exact match; another resolution is not accepted in its place.
        if (streams.FirstOrDefault(s => s.Type == "video/mp4" && s.Resolution == quality) is not { } stream)
        {
            Log.Warning($"The page gave no MP4 of {quality} lines. {listing.Exception?.InnerException?.Message}");
            yield break;
        }

        videoName = stream.NeedsFinishing ? resolver.Finish(urlOrId, stream) : stream.Link;
        Log.Message($"trying to play in {quality}! You can force another quallity when call the video.");
        Log.Message("The mp4 is: " + videoName);
    }

    // Subtitles are resources, not paths, so no name can reach outside the films' folder.
    private void LoadSubtitle()
    {
        string name = $"Subtitles/{subTitleName}-{i18n.GetLanguageCode()}";
        Log.Error("loadingn subtitles");
        Log.Error("loading subtitle file:" + name);
        // Without a file for this language the list stays empty, and the film plays without
        // subtitles.
        if (Resources.Find<string>(name) is not { } text)
        {
            Log.Error("failed:there is no such file");
            return;
        }

        subtitles = SrtInfo.Parse(text);
        Log.Message("loaded subtitles:" + subtitles.Count);
    }

    private void ShowSubtitle(double elapsed)
    {
        // Times are in milliseconds. At most one entry is dropped per frame, so after a long stall
        // the list catches up frame by frame.
        if (subtitles is [var shown, ..] && elapsed >= shown.endTime)
        {
            MyInputManager.Subtitle("");
            subtitles.RemoveAt(0);
        }

        // Runs after the removal, so adjoining subtitles change within one frame: if one ends and
        // the next starts at 2000, a frame at 2010 clears the text and then sends the new one.
        if (subtitles is [var next, ..] && !ReferenceEquals(next, currentSubtitle) && elapsed >= next.startTime)
        {
            MyInputManager.Subtitle(next.subs[0]);
            currentSubtitle = next;
        }
    }

    private void OnSubtitle(string text)
    {
        foreach (var mesh in subtitlesText)
            mesh.Text = text;
    }
}
