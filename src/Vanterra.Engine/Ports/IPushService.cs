namespace Vanterra.Engine.Ports;

/// <summary>Push notifications. The events are raised on any thread.</summary>
public interface IPushService
{
    /// <summary>Carries the device token, which is a secret: never log it.</summary>
    event Action<string>? Registered;

    event Action<string>? RegistrationFailed;
    event Action<string>? NotificationReceived;

    string HardwareId { get; }

    void Register(string applicationCode, string senderProject);

    void SetTag(string name, int value);

    void SetBadge(int number);
}
