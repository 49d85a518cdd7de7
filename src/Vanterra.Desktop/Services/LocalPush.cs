namespace Vanterra.Desktop.Services;

/// <summary>Gives out a token that no sender knows, so no notification ever arrives.</summary>
public sealed class LocalPush : IPushService
{
    public event Action<string>? Registered;

    event Action<string>? IPushService.RegistrationFailed
    {
        add { }
        remove { }
    }

    event Action<string>? IPushService.NotificationReceived
    {
        add { }
        remove { }
    }

    public string HardwareId => LocalId.Of("LocalPush.Hardware");

    public void Register(string applicationCode, string senderProject)
    {
        string token = LocalId.Of("LocalPush.Token");
        ServiceThread.Call(() => Registered?.Invoke(token));
    }

    // With no sender there is nobody to read a tag, and no count to show.
    public void SetTag(string name, int value) { }

    public void SetBadge(int number) { }
}
