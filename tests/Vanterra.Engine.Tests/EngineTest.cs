using Microsoft.Extensions.Time.Testing;

namespace Vanterra.Engine.Tests;

/// <summary>A run with no game in it. The test is its content, its log and its outside world.</summary>
public class EngineTest : IContent, ILog, IDevice, IPreferenceStore, IWebTransport, IDisposable
{
    public EngineTest()
    {
        var platform = new Platform
        {
            Content = this,
            Log = this,
            Device = this,
            Preferences = this,
            Web = this,
            Clock = new FakeTimeProvider(),
        };
        Run = new(platform, seed: 7);
        // A hundred pixels to the unit, with the origin at (640, 360).
        Stage.Create("Camera").Add(new Camera { Size = 3.6f }).Object.KeepAcrossScenes();
    }

    public Run Run { get; }
    public string Id => "device";
    public string Model => "Test";
    public string Language => "English";
    public bool HasTouch => true;
    public string Clipboard { get; set; } = "";
    protected List<string> Calls { get; } = [];
    protected List<Exception> Faults { get; } = [];
    protected Dictionary<string, Action<SceneObject>> Scenes { get; } = [];
    protected Dictionary<string, string> Stored { get; private set; } = [];
    protected List<(
        WebRequest Request,
        TaskCompletionSource<WebAnswer> Answer,
        CancellationToken Cancel
    )> Sent { get; } = [];

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Run.Step();
    }

    void IDisposable.Dispose() => Assert.Empty(Faults);

    Action<SceneObject>? IContent.FindScene(string name) => Scenes.GetValueOrDefault(name);

    T? IContent.Find<T>(string name)
        where T : class => null;

    Sprite IContent.Letter(in TextBlock text) => new(text.Text, new(text.Text.Length * 0.1f, 0.2f), new(0.5f));

    void ILog.Write(LogLevel level, string text) { }

    void ILog.Fault(Exception fault) => Faults.Add(fault);

    void IDevice.OpenLink(Uri link) => Calls.Add(link.ToString());

    void IDevice.KeepAwake(bool awake) { }

    IReadOnlyDictionary<string, string> IPreferenceStore.Load() => Stored;

    void IPreferenceStore.Save(IReadOnlyDictionary<string, string> entries) => Stored = new(entries);

    Task<WebAnswer> IWebTransport.Send(WebRequest request, CancellationToken cancel)
    {
        Sent.Add((request, new(), cancel));
        return Sent[^1].Answer.Task;
    }

    /// <summary>A probe on a new object of that name, or on a child of the parent.</summary>
    protected Probe Probe(string name, SceneObject? parent = null, Action<Probe, string>? then = null) =>
        (parent?.Child(name) ?? Stage.Create(name)).Add(new Probe(Calls) { Then = then });

    /// <summary>What the probes have heard since the last time of asking.</summary>
    protected string Heard()
    {
        string heard = string.Join(' ', Calls);
        Calls.Clear();
        return heard;
    }
}
