namespace Vanterra.Desktop.Profiles;

internal static class PrivateFile
{
    /// <summary>
    /// Writes a file that only its owner can read. It is on the disk before it takes the old one's place, so a crash
    /// or a power cut leaves one of the two whole.
    /// </summary>
    public static void Write(string path, byte[] content, string? keepOldAs = null)
    {
        string draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(draft, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(draft, path, keepOldAs);
        else
            File.Move(draft, path);
    }
}
