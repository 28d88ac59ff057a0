namespace Gridlore.Game.Meta.Navigation;

/// <summary>The places of the main menu.</summary>
public enum UITab { HOME, CALENDAR, PACKS, ACHIEVEMENTS, JOURNEY }
