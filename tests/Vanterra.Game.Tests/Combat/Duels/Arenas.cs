using Vanterra.Game.Combat.Levels;
using Vanterra.Playtest;
using Vanterra.Playtest.Flying;

namespace Vanterra.Game.Tests.Combat.Duels;

/// <summary>Duels over waves of the test's own, in which only the test decides what happens.</summary>
internal static class Arenas
{
    /// <summary>Two commanders in their camps. Whichever level their room draws, it has these waves.</summary>
    public static Duel Of(params string[] waves)
    {
        var duel = Duel.Against(Tester.As("commander"));
        foreach (var tester in duel.Both)
            for (int number = 1; number <= Level.TOTAL_AMOUNT_OF_LEVELS; number++)
                tester.Texts[$"level-{number}-json"] = $$"""{"map": "Coast", "waves": [{{string.Join(',', waves)}}]}""";
        return duel;
    }

    /// <summary>Begins the duel with both planes hanging still.</summary>
    public static Duel Hover(this Duel duel)
    {
        foreach (var tester in duel.Meet().Both)
            Duel.Own(tester).Speed = 0;
        return duel.Begin();
    }

    /// <summary>Reads one player's side of things.</summary>
    public static T Side<T>(this Tester tester, Func<T> question)
    {
        tester.Run.MakeCurrent();
        return question();
    }
}
