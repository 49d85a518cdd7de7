/*
 * Answers as a device from the tester's options, and only records links and wake requests.
 */
namespace Vanterra.Playtest.Rig;

public sealed class TestDevice(TesterOptions options, int number) : IDevice
{
    /// <summary>
    /// Number 1 gives 7e58, padded with zeros to 32 hex digits.
    /// </summary>
    public string Id { get; set; } = $"{0x7e57 + number:x32}";
    public string Model => options.Model;
    public string Language => options.Language;
    public bool HasTouch => options.HasTouch;
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];
    public bool KeptAwake { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void KeepAwake(bool awake) => KeptAwake = awake;
}
