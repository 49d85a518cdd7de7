/*
 * Runs the named content checks, or all that are discovered when no name is given, prints each
 * distinct problem and then their count, and succeeds only when there are none.
 */
using Vanterra.Content;
using Vanterra.Playtest.Checks;

namespace Vanterra.Playtest.Verbs;

internal sealed class CheckVerb : IVerb
{
    public string Name => "check";
    public string Usage => "[NAME...]: every scene, template, name and text resolves and is legible, in every language";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        var chosen = arguments.Length > 0 ? arguments.Select(Named.Find<ICheck>) : Discover.All<ICheck>();
        // The list runs the checks once, so printing and counting share one result.
        var problems = chosen.SelectMany(check => check.Problems(options)).Distinct().ToList();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0;
    }
}
