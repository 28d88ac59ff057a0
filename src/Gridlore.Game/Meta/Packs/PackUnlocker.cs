namespace Gridlore.Game.Meta.Packs;

/// <summary>Sells a locked pack, for one of the player's free packs or else for coins.</summary>
public sealed class PackUnlocker
{
    public required StringHashSetVariable UnlockedPacks { private get; init; }
    public required Coins UserCoins { private get; init; }
    public required IntVariable CurrentUnlockPriority { private get; init; }
    public required UserData UserData { private get; init; }
    public required GridloreGameEvent GoToStoreEvent { private get; init; }
    public required GridloreGameEvent OnPackUnlock { private get; init; }

    public bool IsNextFree => UserData.FreePacksRemaining > 0;

    /// <summary>A player who cannot pay is sent to the store. Nothing is charged unless the pack could be unlocked.</summary>
    public bool TryUnlockPack(IPack pack)
    {
        if (!IsNextFree && !UserCoins.HasEnoughCoins(pack.PackPrice))
        {
            GoToStoreEvent.Raise();
            return false;
        }

        if (!UnlockCurrentPack(pack))
        {
            BlackNotificationSystem.Instance.ShowNotificationWithText("Error unlocking pack.");
            return false;
        }

        if (IsNextFree) UserData.FreePacksRemaining--;
        else UserCoins.ChangeBalanceBy(-pack.PackPrice, updateViews: true);
        return true;
    }

    public bool UnlockCurrentPack(IPack pack)
    {
        if (!pack.UnlockPack()) return false;

        pack.IsUnlocked = true;
        UnlockedPacks.Value.Add(pack.PackID);
        pack.UnlockPriority = ++CurrentUnlockPriority.Value;
        OnPackUnlock.Raise();
        return true;
    }
}
