namespace Vanterra.Server.Players;

/// <summary>Every state but <see cref="Mining"/> keeps a worker busy.</summary>
public enum BuildingState
{
    Building = 1,
    Upgrading = 2,

    /// <summary>Finished and in use, whatever the type.</summary>
    Mining = 3,
    Demolishing = 5,
}
