namespace Vanterra.Server.Tests.Support;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vanterra-test-").FullName;
    public string Database => System.IO.Path.Combine(Path, "vanterra.db");

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
