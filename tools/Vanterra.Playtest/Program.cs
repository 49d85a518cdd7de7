/*
 * Runs the verb named on the command line and turns its outcome into an exit code: 0 for success,
 * 1 for failure, 2 for a mistaken command line.
 */
using Vanterra.Content;
using Vanterra.Playtest;
using Vanterra.Playtest.Verbs;

try
{
    var (verb, arguments, options) = CommandLine.Parse(args);
    return Named.Find<IVerb>(verb).Execute(arguments, options) ? 0 : 1;
}
catch (FormatException mistake)
{
    // A FormatException thrown while the verb runs lands here too.
    Console.Error.WriteLine(mistake.Message);
    Console.Error.WriteLine(
        "Usage: VERB [--as PLAYER] [--seed N] [--size WxH] [--language NAME] [--pilot autopilot|person]"
    );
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
