/*
 * Builds the bar as one row of equally growing stacks: the power-up buttons in the order of
 * PowerupButtons, then the free-coins tile, whose amount is read from CoinsPerVideo once, while
 * building.
 */
namespace Gridlore.Game.Board.Bars;

public sealed partial class GameplayBottomBarView
{
    private Button m_FreeCoinsButton = null!;

    protected override SceneObject Build()
    {
        m_FreeCoinsButton = PowerupTile.Build(Icon.PlayBox, Palette.Green, PowerupTile.Caption("Free Coins"),
            Ui.Row(Space.XS, PowerupTile.Coin(), PowerupTile.Amount($"+{CoinsPerVideo.Value}")));

        SceneObject[] buttons = [.. PowerupButtons, m_FreeCoinsButton];
        return Ui.Row(12, [.. buttons.Select(button => Ui.Stack(button).Grow())]).Stretched().Padded(new Edges(13, 10, 13, 14));
    }
}
