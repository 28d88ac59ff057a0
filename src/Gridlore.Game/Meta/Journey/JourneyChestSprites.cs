namespace Gridlore.Game.Meta.Journey;

/// <summary>The pictures of a journey's three chests.</summary>
public static class JourneyChestSprites
{
    public static Sprite GetChestSprite(int index, bool closed) => Art.Chest(index, open: !closed);
}
