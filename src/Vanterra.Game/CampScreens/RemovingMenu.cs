namespace Vanterra.Game.CampScreens;

/// <summary>The sub-menu of a tree that is being cleared.</summary>
public sealed class RemovingMenu : SpeedUpMenu;
