using Microsoft.Extensions.Time.Testing;
using Vanterra.Content;
using Vanterra.Game.Json;
using Vanterra.Game.Users;

namespace Vanterra.Game.Tests.ServerClient;

/// <summary>A run with the game's resources and only empty scenes, whose requests the test answers by hand.</summary>
internal sealed class Client : IContent, IDevice, ILog, IPreferenceStore, IWebTransport, IDisposable
{
    public const string Api = "http://server.test/api";
    public static readonly DateTime Noon = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly Queue<(WebRequest Request, TaskCompletionSource<WebAnswer> Outcome)> asked = [];

    /// <param name="disk">What an earlier run has saved.</param>
    /// <param name="web">A real transport, in place of answering by hand.</param>
    public Client(IReadOnlyDictionary<string, string>? disk = null, IWebTransport? web = null)
    {
        Disk = disk ?? new Dictionary<string, string>();
        var platform = new Platform
        {
            Content = this,
            Device = this,
            Log = this,
            Preferences = this,
            Web = web ?? this,
            Clock = Clock,
            Settings = name => Settings.GetValueOrDefault(name),
        };
        Run = new Run(platform, seed: 1);
        Users = Stage.Create("Users").Add<UserManager>();
    }

    public Run Run { get; }
    public UserManager Users { get; }
    public FakeTimeProvider Clock { get; } = new(Noon);
    public Dictionary<string, string> Settings { get; } = new() { ["server"] = "http://server.test" };

    /// <summary>Text resources that stand in for the game's own.</summary>
    public Dictionary<string, string> Texts { get; } = [];
    public IReadOnlyDictionary<string, string> Disk { get; private set; }

    /// <summary>What the disk held after each save: every state in which a killed process can leave it.</summary>
    public List<IReadOnlyDictionary<string, string>> DiskHistory { get; } = [];
    public List<string> Lines { get; } = [];
    public List<Exception> Faults { get; } = [];

    public string Id => "device-1";
    public string Model => "Test";
    public string Language { get; set; } = "English";
    public bool HasTouch => false;
    public string Clipboard => "";

    /// <summary>A client whose player the server already knows as number 7.</summary>
    public static Client SignedIn()
    {
        var client = new Client();
        client.Users.LoadUser();
        client.Answer(UserAnswer(client.Users.User));
        return client;
    }

    /// <summary>The answer of a server that has stored this record as it is now.</summary>
    public static JsonNode UserAnswer(User user) =>
        user.ToServerJson()
            .With("id", 7)
            .With("username", user.Name)
            .With("gold", user.Gold)
            .With("max_gold", user.MaxGold)
            .With("oil", user.Oil)
            .With("max_oil", user.MaxOil)
            .With("diamonds", user.Diamonds);

    /// <summary>Answers the oldest request, and returns that.</summary>
    public WebRequest Answer(string text, int status = 200) => Finish(outcome => outcome.SetResult(new(status, text)));

    public WebRequest Answer(JsonNode json) => Answer(json.ToString());

    public WebRequest Drop() => Finish(outcome => outcome.SetException(new HttpRequestException("Connection refused")));

    public void GoTo(string scene)
    {
        Stage.Load(scene);
        Run.Step();
    }

    public void Dispose() => Assert.Empty(Faults);

    Task<WebAnswer> IWebTransport.Send(WebRequest request, CancellationToken cancel)
    {
        var outcome = new TaskCompletionSource<WebAnswer>();
        asked.Enqueue((request, outcome));
        return outcome.Task;
    }

    Action<SceneObject> IContent.FindScene(string name) => _ => { };

    T? IContent.Find<T>(string name)
        where T : class => Texts.GetValueOrDefault(name) as T ?? Catalog.Game.Find<T>(name);

    Sprite IContent.Letter(in TextBlock text) => Catalog.Game.Letter(text);

    void ILog.Write(LogLevel level, string text) => Lines.Add(text);

    void ILog.Fault(Exception fault) => Faults.Add(fault);

    IReadOnlyDictionary<string, string> IPreferenceStore.Load() => Disk;

    void IPreferenceStore.Save(IReadOnlyDictionary<string, string> entries) =>
        DiskHistory.Add(Disk = entries.ToDictionary());

    void IDevice.OpenLink(Uri link) { }

    void IDevice.KeepAwake(bool awake) { }

    private WebRequest Finish(Action<TaskCompletionSource<WebAnswer>> finish)
    {
        Run.Step();
        var (request, outcome) = asked.Dequeue();
        finish(outcome);
        Run.Step();
        return request;
    }
}
