namespace Vanterra.Content;

/// <summary>Finds the content classes of one kind, so that adding a screen or a painter touches no central list.</summary>
public static class Discover
{
    public static IEnumerable<T> All<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
