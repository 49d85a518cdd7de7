namespace Vanterra.Content.Sound;

/// <summary>One cycle of a wave, summed from its harmonics so that high notes do not alias.</summary>
internal sealed class Timbre
{
    private const int Size = 2048;

    public static readonly Timbre Sine = new(1);
    public static readonly Timbre Round = new(1, 0.35f, 0.15f, 0.05f);
    public static readonly Timbre Hollow = new(1, 0.04f, 0.45f, 0.05f, 0.22f, 0.03f, 0.09f);
    public static readonly Timbre Brassy = new(1, 0.85f, 0.7f, 0.5f, 0.36f, 0.24f, 0.15f, 0.09f, 0.05f);
    public static readonly Timbre Glassy = new(1, 0, 0, 0.4f, 0, 0, 0, 0, 0, 0.12f);

    private readonly float[] cycle = new float[Size];

    public Timbre(params ReadOnlySpan<float> harmonics)
    {
        for (int h = 0; h < harmonics.Length; h++)
        for (int i = 0; i < Size; i++)
            cycle[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / Size);
    }

    /// <summary>The wave after so many cycles.</summary>
    public float At(double cycles) => cycle[(int)(cycles * Size) & (Size - 1)];
}
