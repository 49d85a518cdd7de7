namespace Vanterra.Content.Art.Maps;

/// <summary>
/// A picture of the map's own folder on one of its bands. It stands behind the band's crest, unless
/// <paramref name="Offset"/> moves it down onto the water or up into the air.
/// </summary>
internal sealed record Landmark(string Picture, int Band, float X, float Offset = 0);
