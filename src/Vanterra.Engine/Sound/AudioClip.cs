namespace Vanterra.Engine.Sound;

/// <summary>Mono sound, made when it is first needed, on any thread.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    public bool IsReady => samples.IsValueCreated;

    public float[] Samples => samples.Value;

    public float Length => Samples.Length / (float)SampleRate;
}
