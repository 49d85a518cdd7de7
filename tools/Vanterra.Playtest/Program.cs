using Vanterra.Content;
using Vanterra.Playtest;
using Vanterra.Playtest.Verbs;

try
{
    var (words, options) = Parse(args);
    if (words is not [var verb, .. var arguments])
        throw new FormatException("Name a verb.");
    return Named.Find<IVerb>(verb).Execute(arguments, options) ? 0 : 1;
}
catch (FormatException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    Console.Error.WriteLine("Usage: VERB [--as PLAYER] [--seed N] [--size WxH] [--language NAME]");
    foreach (var verb in Discover.All<IVerb>())
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
    return 2;
}
catch (Exception failure) when (failure is PlaytestException or IOException)
{
    if (failure.InnerException is { } cause)
        Console.Error.WriteLine(cause);
    Console.Error.WriteLine(failure.Message);
    return 1;
}

static (string[] Words, TesterOptions Options) Parse(string[] args)
{
    List<string> words = [];
    TesterOptions options = new();
    for (int i = 0; i < args.Length; i++)
    {
        if (args[i] is not ("--as" or "--seed" or "--size" or "--language"))
        {
            words.Add(args[i]);
            continue;
        }
        options = (args[i], args.ElementAtOrDefault(++i)) switch
        {
            (var name, null) => throw new FormatException($"{name} needs a value."),
            ("--as", var player) => options with { As = player },
            ("--seed", var seed) => options with { Seed = int.Parse(seed) },
            ("--size", var size) => options with { Size = ParseSize(size) },
            (_, var language) => options with { Language = language },
        };
    }
    return ([.. words], options with { AskedForConsent = words is ["play", ..] && options.As == "new" });
}

static Vector2 ParseSize(string size) =>
    size.Split('x').Select(int.Parse).ToArray() is [> 0 and <= 8192 and var width, > 0 and <= 8192 and var height]
        ? new(width, height)
        : throw new FormatException("A size is written as 1280x720.");
