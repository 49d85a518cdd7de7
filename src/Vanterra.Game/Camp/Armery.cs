namespace Vanterra.Game.Camp;

/// <summary>The armoury, whose own screen raises the ranks of the camp's planes.</summary>
public sealed class Armery : MultiplayerBuilding;
