namespace Vanterra.Game.Camp;

/// <summary>The kinds of plane in a camp. Only airplanes and seaplanes have a balance table and can be trained.</summary>
public enum MultiplayerAirplaneType
{
    Unknown,
    Airplane,
    Seaplane,
    Bomber,
}
