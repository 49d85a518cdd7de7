/*
 * Lists the currencies a BuildingTable can carry, read from JSON by name.
 */
namespace Vanterra.Server.Tables;

public enum Currency
{
    Gold,
    Oil,
    Diamonds,
}
