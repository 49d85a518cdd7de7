/*
 * Visits the discovered tour stops in parallel, each with a tester of its own, and saves a picture
 * of each. A stop that throws is printed and counted without ending the others, and a single
 * failure makes the verb return false.
 */
using System.Collections.Concurrent;
using Vanterra.Content;
using Vanterra.Playtest.Tour;

namespace Vanterra.Playtest.Verbs;

internal sealed class TourVerb : IVerb
{
    public string Name => "tour";
    public string Usage => "DIR [PREFIX]: a picture of every scene, overlay and popup";

    public bool Execute(string[] arguments, TesterOptions options)
    {
        if (arguments is not [var folder, .. { Length: <= 1 } rest])
            throw new FormatException("Name a folder.");
        var stops = Discover
            .All<ITour>()
            .SelectMany(tour => tour.Stops())
            .Where(stop => stop.Name.StartsWith(rest.FirstOrDefault(""), StringComparison.Ordinal))
            .ToList();
        // The stops add to this from several threads at once.
        ConcurrentBag<string> seen = [];
        int failed = 0;
        Parallel.ForEach(
            stops,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            stop =>
            {
                try
                {
                    using var tester = stop.Visit(options);
                    tester.Shot(Path.Combine(folder, stop.Name + ".png"));
                    // Reached only after the picture is saved, so a failed stop does not mark its
                    // scene as seen.
                    seen.Add(tester.Scene);
                }
                catch (Exception failure)
                {
                    Interlocked.Increment(ref failed);
                    Console.WriteLine($"{stop.Name}: {failure}");
                }
            }
        );
        // With a prefix, scenes are bound to be missing, so the gaps are listed only for a full
        // tour.
        if (rest is [] && Catalog.Game.SceneNames.Except(seen).ToList() is [_, ..] unseen)
            Console.WriteLine("No stop shows: " + string.Join(", ", unseen));
        Console.WriteLine($"{stops.Count - failed} pictures in {folder}, {failed} failed");
        return failed == 0;
    }
}
