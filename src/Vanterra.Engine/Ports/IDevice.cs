/*
 * Tells the engine about the device and carries out a few requests on it.
 */
namespace Vanterra.Engine.Ports;

public interface IDevice
{
    string Id { get; }
    string Model { get; }
    string Language { get; }
    bool HasTouch { get; }
    string Clipboard { get; }

    void OpenLink(Uri link);

    void KeepAwake(bool awake);
}
