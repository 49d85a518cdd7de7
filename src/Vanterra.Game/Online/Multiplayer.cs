namespace Vanterra.Game.Online;

/// <summary>The online-mode object, which lives across scenes from the loader on.</summary>
public sealed class Multiplayer : Component
{
    /// <summary>The requests started in this run.</summary>
    public static int CallCount
    {
        get => Run.State<Statics>().CallCount;
        set => Run.State<Statics>().CallCount = value;
    }

    private sealed class Statics
    {
        public int CallCount { get; set; }
    }
}
