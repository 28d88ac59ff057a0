using Gridlore.Game.Board.Cells;
using Gridlore.Game.Meta.Achievements;

namespace Gridlore.Game.Board.PowerUps;

/// <summary>A paid helper that acts on the board being played.</summary>
public abstract class Powerup
{
    public required PowerupContext Context { private get; init; }
    public required IntVariable PriceVariable { private get; init; }

    public int Price => PriceVariable.Value;

    protected CrosswordModel Model => Context.CurrentCrossword.Value!;
    protected CrosswordView Board => Context.CurrentView.Value!;
    protected AllAchievementEvents AchievementEvents => Context.AchievementEvents;
    protected IntVariable SkipActionsCounter => Context.SkipActions;

    protected static void ReportUse(PowerupType type) => AchievementsEventsInvoker.Instance.TriggerPowerupUsedOfType(type);

    /// <summary>Takes the price, or shows a player who lacks it where to get coins.</summary>
    protected bool TryPay()
    {
        if (Context.Coins.HasEnoughCoins(Price))
        {
            Context.Coins.ChangeBalanceBy(-Price);
            return true;
        }

        if (!MainPopupController.Instance.TryShowPopupOfType(PopupType.OUT_OF_COINS)) Context.MoveToShop.Raise();
        return false;
    }
}
