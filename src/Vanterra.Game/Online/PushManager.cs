/*
 * Subscribes to the device's push service when the component starts, then asks that service to
 * register the device. The service's answers go through the dispatcher, which runs the logging and
 * the hand-over. A new token is first kept in the run's state and then sent to the server with the
 * user's id and the hardware id.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.ServerClient;
using Vanterra.Game.Users;

namespace Vanterra.Game.Online;

/// <summary>Registers the device for push notifications as it starts, and hands the token to the server.</summary>
public sealed class PushManager : Component
{
    /// <summary>
    /// Null until EnablePush has run; an answer that came before that would be dropped by the
    /// null-conditional calls.
    /// </summary>
    private LoomThreadHelper? dispatcher;

    public static PushManager? Instance => Stage.Find<PushManager>();

    /// <summary>"0" until the service has given one. A secret: never log it.</summary>
    public static string pushToken => Run.State<Statics>().Token;

    private static IPushService Service => Device.Service<IPushService>();

    public void EnablePush()
    {
        dispatcher = LoomThreadHelper.Dispatcher;
        Service.Register(Device.Setting("PushApplicationCode") ?? "", Device.Setting("PushSenderProject") ?? "");
    }

    /// <summary>May be called on any thread.</summary>
    public void RegistrationSucceeded(string regId) => dispatcher?.Dispatch(() => HandOver(regId));

    protected override void Start()
    {
        // Kept in a local so that the closing step unsubscribes from the very object that was
        // subscribed to here.
        var service = Service;
        service.Registered += RegistrationSucceeded;
        service.RegistrationFailed += OnFailed;
        service.NotificationReceived += OnNotification;
        AtEnd(() =>
        {
            service.Registered -= RegistrationSucceeded;
            service.RegistrationFailed -= OnFailed;
            service.NotificationReceived -= OnNotification;
        });
        // Comes after the subscriptions, so that an answer given at once still finds its handlers.
        EnablePush();
    }

    private static void HandOver(string token)
    {
        Log.Error("push registrationsucceeded");
        // Stored before the server is told, so pushToken holds the new value even when
        // RegisterPush reports an error.
        Run.State<Statics>().Token = token;
        int userId = UserManager.CurrentUser.Id;
        Service.SetTag("userid", userId);
        Service.SetBadge(0);
        NetworkAdapter.Instance.RegisterPush(
            userId,
            token,
            Service.HardwareId,
            _ => Log.Message("registered push"),
            error => Log.Error("failed to register push:" + error)
        );
    }

    private void OnFailed(string error) =>
        dispatcher?.Dispatch(() => Log.Message("Error ocurred while registering to push notifications: \n" + error));

    private void OnNotification(string payload) =>
        dispatcher?.Dispatch(() => Log.Message("Received push notificaiton: \n" + payload));

    private sealed class Statics
    {
        public string Token { get; set; } = "0";
    }
}
