using Vanterra.Content;

namespace Vanterra.Playtest;

/// <summary>Something that is chosen by a word. Every such class of the tool is found by itself.</summary>
public interface INamed
{
    string Name { get; }
}

public static class Named
{
    public static T Find<T>(string name)
        where T : INamed =>
        Discover.All<T>().FirstOrDefault(choice => choice.Name == name)
        ?? throw new FormatException(
            $"\"{name}\" is not one of: {string.Join(", ", Discover.All<T>().Select(choice => choice.Name))}."
        );
}
