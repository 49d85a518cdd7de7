using System.Runtime.InteropServices;

namespace Vanterra.Desktop.Profiles;

internal static partial class PrivateFile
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
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// The swap is a change of the folder, which is only on the disk once the folder is: until then a power cut can
    /// bring the old file back. Windows offers no such flush and keeps its renames by itself.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        // A folder on a file system that can't flush it, or a system library that is named otherwise, is no reason
        // to fail a save that has been made.
        try
        {
            int handle = Open(folder, 0);
            if (handle < 0)
                return;
            _ = Sync(handle);
            _ = Close(handle);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int handle);
}
