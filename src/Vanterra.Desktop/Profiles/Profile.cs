using System.Security.Cryptography;
using System.Text;
using Vanterra.Server;

namespace Vanterra.Desktop.Profiles;

/// <summary>The folder that holds one player's files. Only one copy of the game can have it open.</summary>
public sealed class Profile : IDisposable
{
    private const int IdLength = 32;

    private readonly FileStream claim;

    /// <exception cref="StartupException">The folder can't be written, or is in use.</exception>
    public Profile(string folder)
    {
        folder = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(folder);
            claim = Claim(folder);
            DeviceId = ReadOrMakeId(Path.Combine(folder, "device-id"));
            Log = new(Path.Combine(folder, "log.txt"), secret: DeviceId);
            Preferences = new(Path.Combine(folder, "preferences.json"), Log);
            ServerFolder = ServerFolderIn(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw new StartupException($"The profile {folder} can't be used: {failure.Message}", failure);
        }
    }

    public string DeviceId { get; }
    public LogFile Log { get; }
    public PreferenceFile Preferences { get; }
    public string ServerFolder { get; }

    /// <summary>Where the profile in <paramref name="folder"/> keeps its own server's data, without opening it.</summary>
    public static string ServerFolderIn(string folder) => Path.Combine(folder, "server");

    public void Dispose()
    {
        Log?.Dispose();
        claim?.Dispose();
    }

    // The system drops the claim when the process ends, so a crash leaves nothing to clear away.
    private static FileStream Claim(string folder)
    {
        string path = Path.Combine(folder, "lock");
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException(
                $"Vanterra is already running on the profile {folder}. Close it, or use --profile."
            );
        }
    }

    private static string ReadOrMakeId(string path)
    {
        if (!File.Exists(path))
            PrivateFile.Write(
                path,
                Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(IdLength, lowercase: true))
            );
        string id = File.ReadAllText(path).Trim();
        // A new id would silently part the player from their camp.
        return id.Length == IdLength && id.All(char.IsAsciiHexDigit)
            ? id
            : throw new IOException($"{path} is damaged. Restore it, or delete it to begin a new camp.");
    }
}
