namespace Vanterra.Game.Progression;

internal static class Speaking
{
    /// <summary>Starts or stops a figure's mouth and its mumbling, as far as it has either.</summary>
    public static void Speak(this SceneObject speaker, bool talking)
    {
        speaker.GetBelow<Animator>()?.Trigger(talking ? "Active" : "Idle");
        if (talking)
            speaker.GetBelow<SharkTalk>()?.StartTalking();
        else
            speaker.GetBelow<SharkTalk>()?.StopTalking();
    }
}
