namespace Gridlore.Game.Meta.Achievements;

/// <summary>The extra button with which an achievement can be worked on from its list item.</summary>
public enum AchievementButtonType { NONE, SHARE }
