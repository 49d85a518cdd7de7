using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Users;

namespace Vanterra.Game.ServerClient;

/// <summary>
/// Every action of the game server, as one method. Each ends in exactly one of its two callbacks, either of which may
/// be null. Callers deduct prices and apply the answers themselves.
/// </summary>
public sealed partial class NetworkAdapter
{
    public const string gameversion = "v1.0.45";

    /// <summary>The error text with which the server turns away an outdated game.</summary>
    public const string UpdateRequired = "UPDATE";

    public static NetworkAdapter Instance => Run.State<NetworkAdapter>();

    public event Action? OnNoMoreOnGoingRequests;

    /// <summary>The actions whose outcome has not reached their caller yet.</summary>
    public int OnGoingRequests
    {
        get;
        private set
        {
            field = value;
            if (value == 0)
                OnNoMoreOnGoingRequests?.Invoke();
        }
    }

    /// <summary>Whether an error text is the server's no, so that to ask again is of no use.</summary>
    public static bool IsRefusal(string error) =>
        error != UpdateRequired && !error.StartsWith(ServerCall.ErrorPrefix, StringComparison.Ordinal);

    /// <summary>
    /// An error text as a player may read it. The server's own no stands as it is; a failed call names an address,
    /// in English, so it is told by what went wrong: the line, or the server itself.
    /// </summary>
    public static string InPlayersWords(string error) =>
        error switch
        {
            UpdateRequired => i18n.t("UpdateTitle"),
            _ when IsRefusal(error) => error,
            _ when ServerCall.IsServerFault(error) => i18n.t("ServerFault"),
            _ => i18n.t("NoConnectionTitle"),
        };

    public void GetServerInfo(int userId, Action<ServerInfoRequest>? done = null, Action<string>? error = null)
    {
        var body = new JsonObject { ["datetime"] = Time.Utc.Ticks, ["user"] = userId };
        Await(ServerCaller.Instance.Post("/info", body), ServerInfoRequest.FromJson, done, error);
    }

    public void GetMail(int userId, Action<MailRequest>? done = null, Action<string>? error = null) =>
        Await(For(userId).Get("/mail"), MailRequest.FromJson, done, error);

    private static JsonObject Body(string action) => new() { ["action"] = action };

    private static ServerCaller For(int userId, string moreQuery = "")
    {
        ServerCaller caller = ServerCaller.Instance;
        caller.AppendToUrl = $"?user={userId}{moreQuery}";
        return caller;
    }

    private void Await<T>(ServerCall call, Func<JsonNode, T> read, Action<T>? done, Action<string>? error)
    {
        OnGoingRequests++;
        call.Abandoned += () => OnGoingRequests--;
        call.Done += (json, failure) =>
        {
            try
            {
                if (json is null)
                    error?.Invoke(failure ?? "");
                else if (done is not null)
                    Deliver(json);
            }
            finally
            {
                // After the callback, so that an action which it starts keeps the count above 0.
                OnGoingRequests--;
            }
        };

        void Deliver(JsonNode json)
        {
            T record;
            try
            {
                record = read(json);
            }
            catch (FormatException unreadable)
            {
                error?.Invoke(call.ErrorText(unreadable.Message));
                return;
            }
            done!(record);
        }
    }
}
