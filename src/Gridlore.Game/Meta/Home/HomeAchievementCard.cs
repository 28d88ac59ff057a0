namespace Gridlore.Game.Meta.Home;

/// <summary>Stands in the journey's place, with the first achievement still to collect.</summary>
public sealed class HomeAchievementCard : View
{
    // Awaits: awards (menus puts this in: render the first uncollected achievement)
    public void Refresh() { }

    protected override SceneObject Build() => Ui.Stack();
}
