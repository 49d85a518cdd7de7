/*
 * Plays a script against one tester, a command a line. Execute reads the lines and stops at the
 * first that fails, adding its number to the message. Follow matches the words of a line to a call
 * on the tester; Campaign and Mission build the sorties, and Point and KeyOf turn words into
 * values. All lines share the tester, so each command starts from the state that the earlier ones
 * left.
 */
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;
using Vanterra.Playtest.Camp;
using Vanterra.Playtest.Flying;

namespace Vanterra.Playtest.Verbs;

internal sealed class PlayVerb : IVerb
{
    public string Name => "play";
    public string Usage => "FILE (or -): follows a script of one command a line";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        if (arguments is not [var path])
            throw new FormatException("Name a script, or - for the standard input.");
        using var script = path == "-" ? Console.In : File.OpenText(path);
        using var tester = Tester.Start(options);
        // The count includes blank lines and remarks, so that the number in an error is the line's
        // place in the script. The end of the input gives null and ends the loop.
        for (int number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                // Skips blank lines and those that start with #.
                if (line is not ("" or ['#', ..]))
                    Follow(tester, line);
            }
            catch (Exception failure) when (failure is PlaytestException or FormatException or MissingContentException)
            {
                // Only the failures that a script can be expected to cause get the line number;
                // others pass through unchanged. The inner exception is handed on, so the deeper
                // cause is kept.
                throw new PlaytestException($"Line {number} ({line}): {failure.Message}", failure.InnerException);
            }
        }
        Console.WriteLine($"Played {Time.Now:0.0} s, up to the scene {tester.Scene}.");
        return true;
    }

    private static void Follow(Tester tester, string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Joins the words from an index on: for "until text Next day", From(2) is "Next day". The
        // split dropped empty entries, so several spaces in a row come back as one.
        string From(int word) => string.Join(' ', words[word..]);
        // csharpier-ignore
        switch (words)
        {
            case ["until", "scene", var name]: tester.UntilScene(name); break;
            case ["until", "text", _, ..]: tester.UntilText(From(2)); break;
            // A number as the first of two words means a point: "click 100 200" clicks a place,
            // while "click Next day" falls through to the case for text. This case must therefore
            // stand first.
            case ["click", var x, var y] when float.TryParse(x, out _): tester.Click(Point(x, y)); break;
            case ["click", _, ..]: tester.Click(From(1)); break;
            case ["point", var x, var y]: tester.Point(Point(x, y)).Step(); break;
            case ["touch", var x, var y]: tester.Touch(Point(x, y)); break;
            case ["drag", var x, var y, var toX, var toY]: tester.Drag(Point(x, y), Point(toX, toY)); break;
            case ["wheel", var notches]: tester.Wheel(float.Parse(notches)); break;
            case ["key", var key]: tester.Key(KeyOf(key)); break;
            case ["key", var key, var seconds]: tester.Key(KeyOf(key), float.Parse(seconds)); break;
            case ["press", var key]: tester.Press(KeyOf(key)); break;
            case ["hold", var key]: tester.Hold(KeyOf(key)); break;
            case ["release", var key]: tester.Release(KeyOf(key)); break;
            case ["type", _, ..]: tester.Type(From(1)); break;
            case ["wait", var seconds]: tester.Wait(float.Parse(seconds)); break;
            case ["fly"]: tester.Fly(); break;
            case ["fly", var seconds]: tester.Fly(float.Parse(seconds)); break;
            case ["tutorial"]: tester.FollowTutorial(); break;
            case ["tutorial", var advice]: tester.FollowTutorialTo(advice); break;
            case ["skip", var seconds]: tester.Skip(double.Parse(seconds)); break;
            case ["network", "up" or "down"]: tester.Network.Down = words[1] == "down"; break;
            case ["network", "lag", var seconds]: tester.Network.Lag = float.Parse(seconds); break;
            case ["restart"]: tester.Restart(); break;
            case ["load", var scene]: tester.Load(scene); break;
            case ["spawn", var template]: Stage.Spawn(template); tester.Step(); break;
            // A number means a campaign mission, with up to two words for the plane, as in
            // "mission 3 WrenNormal upgraded". It must stand before the case for maps, which would
            // also match "mission 3".
            case ["mission", var number, .. { Length: <= 2 } plane] when int.TryParse(number, out int mission): Campaign(tester, mission, plane); break;
            // Without a file name, FirstOrDefault gives null, which Mission takes as a wish for
            // the default waves.
            case ["mission", var map, .. { Length: <= 1 } file]: Mission(tester, map, file.FirstOrDefault()); break;
            case ["see"]: Console.WriteLine(tester.See()); break;
            case ["log"]: tester.Log.Lines.ForEach(Console.WriteLine); break;
            case ["shot", _, ..]: tester.Shot(From(1)); break;
            default: throw new FormatException("There is no such command; see docs/playtest.md.");
        }
    }

    /// <summary>
    /// Without words for the plane, the sortie keeps the one that Sortie.Mission gave it.
    /// </summary>
    private static void Campaign(Tester tester, int mission, string[] plane)
    {
        var sortie = Sortie.Mission(mission);
        if (plane is [var type, ..])
        {
            // Unlike the names of keys, the plane's name must match in upper and lower case.
            if (!Enum.TryParse<PlaneType>(type, out var known))
                throw new FormatException($"There is no plane named {type}.");
            if (plane is [_, not "upgraded"])
                throw new FormatException("After the plane, only upgraded.");
            // The check above leaves "upgraded" as the only possible second word, so two words are
            // enough to tell.
            sortie = sortie with { Plane = known, Upgraded = plane.Length == 2 };
        }
        sortie.Begin(tester);
    }

    /// <summary>
    /// The file holds the text of the waves itself; it is read here, and only its content goes to
    /// the sortie.
    /// </summary>
    private static void Mission(Tester tester, string map, string? file) =>
        new Sortie(file is null ? Sortie.Everything : File.ReadAllText(file)) { Map = Level.ParseMapType(map) }.Begin(
            tester
        );

    /// <summary>
    /// A word that is not a number throws a FormatException, to which Execute adds the line.
    /// </summary>
    private static Vector2 Point(string x, string y) => new(float.Parse(x), float.Parse(y));

    /// <summary>
    /// TryParse also accepts numbers as enum values, so the first character must be a letter:
    /// "enter" may name a key, "13" may not. The name is never empty, because the split drops empty
    /// words.
    /// </summary>
    private static Key KeyOf(string name) =>
        Enum.TryParse(name, ignoreCase: true, out Key key) && char.IsLetter(name[0])
            ? key
            : throw new FormatException($"The keys are: {string.Join(", ", Enum.GetNames<Key>())}.");
}
