namespace Vanterra.Game.Frame;

/// <summary>Marks the moments worth counting, named "category:action:detail". The game reports them to nobody.</summary>
public static class Analytics
{
    public static void SendEvent(string name) { }

    public static void SendEvent(string name, float value) { }
}
