namespace Vanterra.Desktop;

public sealed class GameLoop
{
    public const string FirstScene = "EntryScene";
}
