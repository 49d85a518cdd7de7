using System.Collections.Frozen;

namespace Vanterra.Content.Sound;

/// <summary>Every sound of the game by resource name, synthesised on demand. Safe to call from any thread.</summary>
public static class SoundBook
{
    /// <summary>Samples a second. Every sound is mono.</summary>
    public const int SampleRate = 44_100;

    private static readonly FrozenDictionary<string, Func<float[]>> Recipes = CombatSounds
        .All.Concat(InterfaceSounds.All)
        .Concat(Mumbles.All)
        .Concat(Jingles.All)
        .Append(new("Music/Menu", MenuTune.Render))
        .Append(new("Music/Mission", MissionMarch.Render))
        .ToFrozenDictionary(recipe => recipe.Name, recipe => recipe.Render);

    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>Makes the sound afresh, the same every time; null when there is none of that name.</summary>
    public static float[]? Render(string name) => Recipes.GetValueOrDefault(name)?.Invoke();
}
