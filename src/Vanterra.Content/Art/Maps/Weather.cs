namespace Vanterra.Content.Art.Maps;

/// <summary>What drifts through a map's air: about <paramref name="Count"/> sprites in view, in units a second.</summary>
public sealed record Weather(string Picture, Vector2 Velocity, int Count);
