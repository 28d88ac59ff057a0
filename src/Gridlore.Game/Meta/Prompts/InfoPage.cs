namespace Gridlore.Game.Meta.Prompts;

/// <summary>One page of an <see cref="InfoPopup"/>.</summary>
public sealed record InfoPage(Sprite Picture, Color Color, string Title, string Text);
