namespace Gridlore.Game.Meta.Navigation;

/// <summary>The places of the main menu: the bottom bar's tabs from left to right, then the journey sheet.</summary>
public enum UITab { HOME, CALENDAR, PACKS, ACHIEVEMENTS, JOURNEY }
