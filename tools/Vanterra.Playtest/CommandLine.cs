/*
 * Turns the raw words into a verb, its arguments and the tester's options. Split first takes out
 * the tool's own options with their values, wherever they stand, and Parse then reads the first
 * word left as the verb. What still starts with two dashes must be an option of that verb.
 */
using Vanterra.Playtest.Flying;
using Vanterra.Playtest.Verbs;

namespace Vanterra.Playtest;

/// <summary>The tool's words: a verb, its arguments, and the options that every verb takes.</summary>
public static class CommandLine
{
    /// <summary>The verb's name and what it is given. An option that neither the tool nor the verb knows is refused.</summary>
    /// <exception cref="FormatException">The words make no sense.</exception>
    public static (string Verb, string[] Arguments, TesterOptions Options) Parse(string[] args)
    {
        var (words, options) = Split(args);
        if (words is not [var name, .. var arguments])
            throw new FormatException("Name a verb.");
        var verb = Named.Find<IVerb>(name);
        if (arguments.FirstOrDefault(word => word.StartsWith("--") && !verb.Options.Contains(word)) is { } unknown)
            throw new FormatException($"{name} knows no option {unknown}.");
        return (name, arguments, options);
    }

    /// <summary>
    /// For play --seed 7 the words are just play, and Seed is 7. Where an option is given twice,
    /// the later value wins.
    /// </summary>
    private static (string[] Words, TesterOptions Options) Split(string[] args)
    {
        List<string> words = [];
        TesterOptions options = new();
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] is not ("--as" or "--seed" or "--size" or "--language" or "--pilot"))
            {
                words.Add(args[i]);
                continue;
            }
            // The increment takes the value along with the name, so the loop does not meet it
            // again; past the end it is null. The last arm can only be --language, as the test
            // above lets no other name through.
            options = (args[i], args.ElementAtOrDefault(++i)) switch
            {
                (var name, null) => throw new FormatException($"{name} needs a value."),
                ("--as", var player) => options with { As = player },
                ("--seed", var seed) => options with { Seed = int.Parse(seed) },
                ("--size", var size) => options with { Size = ParseSize(size) },
                ("--pilot", var pilot) => options with { Pilot = ParsePilot(pilot) },
                (_, var language) => options with { Language = language },
            };
        }
        // Worked out after the loop, so that --as new counts the same before the verb as after it.
        return ([.. words], options with { AskedForConsent = words is ["play", ..] && options.As == "new" });
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers, so 1 would pass for a pilot without the test for a
    /// letter. An empty word fails the parse before its first character is read.
    /// </summary>
    private static PilotKind ParsePilot(string pilot) =>
        Enum.TryParse(pilot, ignoreCase: true, out PilotKind kind) && char.IsLetter(pilot[0])
            ? kind
            : throw new FormatException("The pilots are autopilot and person.");

    /// <summary>
    /// Exactly two parts from 1 to 8192 are accepted, so 0x720 and 1280x720x2 are both refused.
    /// </summary>
    private static Vector2 ParseSize(string size) =>
        size.Split('x').Select(int.Parse).ToArray() is [> 0 and <= 8192 and var width, > 0 and <= 8192 and var height]
            ? new(width, height)
            : throw new FormatException("A size is written as 1280x720.");
}
