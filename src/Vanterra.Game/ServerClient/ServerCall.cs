using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Online;

namespace Vanterra.Game.ServerClient;

/// <summary>One request to the game server. It delivers its outcome once, in a later step, and destroys its object.</summary>
public class ServerCall : Component
{
    internal const string ErrorPrefix = "Error calling: ";

    /// <summary>How the answer begins when the server has crashed on a request.</summary>
    private const string GenericError = """{"Message":"An error has occurred.""" + "\"";

    private string address = "";

    /// <summary>Exactly one of the two is set.</summary>
    public delegate void OnDoneEventHandler(JsonNode? json, string? error);

    public event OnDoneEventHandler? Done;

    /// <summary>Raised in place of <see cref="Done"/> when the request ends with its scene.</summary>
    public event Action? Abandoned;

    public bool IsDone { get; private set; }

    public void Get(string path) => Post(path, null);

    /// <summary>Without a body it goes out as a GET.</summary>
    public void Post(string path, JsonNode? body)
    {
        address = MultiplayerSettings.GetServerUrl() + path;
        Begin(Call(body));
    }

    public virtual void OnDone(JsonNode? json, string? error)
    {
        if (IsDone)
            return;
        IsDone = true;
        Object.Destroy();
        Done?.Invoke(json, error);
    }

    internal string ErrorText(string why) => $"{ErrorPrefix}{address}, {why}";

    protected override void End()
    {
        if (!IsDone)
            Abandoned?.Invoke();
    }

    private IEnumerable<Wait> Call(JsonNode? body)
    {
        Multiplayer.CallCount++;
        WebRequest request = body is null ? Web.Get(address) : Web.Post(address, body.ToString(), "application/json");
        yield return request;

        // A fault of the server comes with an error status, but the server was reached: it is no lost connection.
        bool lost = request.Error is not null && !IsGenericError(request.Text);
        if (lost)
            ConnectionChecker.Instance?.ShowOverlay();
        (JsonNode? json, string? error) = lost ? (null, ErrorText(request.Error!)) : Classify(request.Text);
        OnDone(json, error);
    }

    /// <summary>Whether an error text tells of a fault of the server rather than of the line to it.</summary>
    internal static bool IsServerFault(string error) =>
        error.StartsWith(ErrorPrefix, StringComparison.Ordinal)
        && error.Contains(", " + GenericError, StringComparison.Ordinal);

    private static bool IsGenericError(string answer) => answer.StartsWith(GenericError, StringComparison.Ordinal);

    private (JsonNode?, string?) Classify(string answer)
    {
        if (IsGenericError(answer))
            return (null, ErrorText(answer));
        try
        {
            return JsonNode.Parse(answer) switch
            {
                JsonScalar => (null, ErrorText("The answer holds no JSON document.")),
                var json when json["error"].Flag => (null, json["message"].Text),
                var json => (json, null),
            };
        }
        catch (FormatException unreadable)
        {
            return (null, ErrorText("The answer can't be read: " + unreadable.Message));
        }
    }
}
