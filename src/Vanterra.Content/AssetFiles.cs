namespace Vanterra.Content;

/// <summary>The files of <c>assets/</c>, which the build copies beside the program.</summary>
public static class AssetFiles
{
    public static string PathOf(string relative) => Path.Combine(AppContext.BaseDirectory, "assets", relative);

    /// <summary>Every such file under a folder, named by its path from there without the extension.</summary>
    public static IEnumerable<(string Name, string Path)> In(string folder, string extension)
    {
        string root = PathOf(folder);
        if (!Directory.Exists(root))
            return [];
        return Directory
            .EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(path => (Path.GetRelativePath(root, path)[..^extension.Length].Replace('\\', '/'), path));
    }
}
