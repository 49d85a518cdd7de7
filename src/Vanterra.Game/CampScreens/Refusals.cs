using Vanterra.Game.Frame;

namespace Vanterra.Game.CampScreens;

/// <summary>How the camp's screens say no.</summary>
internal static class Refusals
{
    /// <summary>Tells the player a text that is already translated.</summary>
    public static void Tell(string text)
    {
        Audio.Play("Sounds/Menu/Error");
        Scene.DisplayMessage(text);
    }

    /// <summary>Logs the error of a call after <paramref name="prefix"/>, and tells the player.</summary>
    public static void Report(string prefix, string error)
    {
        Log.Error(prefix + error);
        Tell(error);
    }
}
