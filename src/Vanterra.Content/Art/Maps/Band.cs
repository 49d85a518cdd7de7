namespace Vanterra.Content.Art.Maps;

/// <summary>One repeating layer: terrain that rises up to <paramref name="Height"/>, with props scattered over it.</summary>
internal sealed record Band(Terrain Terrain, float Height, uint Color, int PropCount = 0, params Prop[] Props)
{
    public const float Repeat = 1400;

    /// <summary>The second colour: the crops of fields, some crowns of a canopy, the roofs of a town, the face of cliffs.</summary>
    public uint Accent { get; init; } = 0xe2c65c;

    public bool IsHilly => Terrain is Terrain.Hills or Terrain.Fields or Terrain.Canopy;

    /// <summary>The y of the land's edge, measured from the layer's base, so never above 0.</summary>
    public float Crest(float x, int seed)
    {
        if (!IsHilly)
            return 0;
        float turn = x / Repeat * MathF.Tau;
        float wave =
            0.55f * MathF.Sin(2 * turn + seed)
            + 0.33f * MathF.Sin(3 * turn + seed * 2.3f)
            + 0.12f * MathF.Sin(7 * turn + seed * 0.7f);
        return -Height * (1 + wave) / 2;
    }
}
