using Vanterra.Content.Art;
using Vanterra.Desktop.Video;
using Vanterra.Playtest.Rig;

namespace Vanterra.Playtest;

public sealed record TesterOptions
{
    /// <summary>The name of the <see cref="Players.IPlayer"/> that <see cref="Tester.Start"/> begins as.</summary>
    public string As { get; init; } = "new";
    public int Seed { get; init; } = 1;

    /// <summary>Who flies when the tester is told to fly.</summary>
    public Flying.PilotKind Pilot { get; init; }
    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>The system's language.</summary>
    public string Language { get; init; } = "English";
    public string Model { get; init; } = "Desktop";
    public bool HasTouch { get; init; }

    /// <summary>Whether the first start asks about the platform's achievements. If not, the player has said no.</summary>
    public bool AskedForConsent { get; init; }

    /// <summary>What <see cref="Device.Setting"/> answers.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Registers further services, or stand-ins for the usual ones, before each run.</summary>
    public Action<Platform>? Services { get; init; }

    /// <summary>Replaces the game's content, for a test that keeps other areas out of the way.</summary>
    public IContent? Content { get; init; }

    /// <summary>The films already read, shared by testers that stand for one process. Without one the tester reads its own.</summary>
    public FilmShelf? Films { get; init; }

    /// <summary>The sprites already made, shared likewise. Without one each run makes its own.</summary>
    public SpriteShelf? Sprites { get; init; }

    /// <summary>The clock and server of another tester, to meet it. Without one the tester has its own.</summary>
    public TestBed? Bed { get; init; }
}
