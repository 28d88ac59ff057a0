using System.Runtime.CompilerServices;

namespace Gridlore.Game.Puzzles.Player;

/// <summary>The player's wallet. It refuses nothing: whoever spends asks first whether there is enough.</summary>
public sealed class Coins : IDataPersistable
{
    public const int MAX_COINS = 200_000;
    public const string SAVE_KEY = "PLAYER_BANK";

    /// <summary>Tells of each change before it is made, and of the source file that asked for it, so that the wallet can be audited.</summary>
    public event Action<int, string>? Booked;

    public required IntVariable CoinsOfUser { private get; init; }
    public required IntGameEvent OnCoinsChanged { private get; init; }

    public int CoinsBalance => CoinsOfUser.Value;

    public bool HasEnoughCoins(int amount) => CoinsBalance >= amount;

    public bool WillExceedLimit(int amount) => (long)CoinsBalance + amount > MAX_COINS;

    public void ChangeBalanceBy(int change, bool updateViews = true, [CallerFilePath] string bookedBy = "")
    {
        Booked?.Invoke(change, bookedBy);
        CoinsOfUser.Value = WillExceedLimit(change) ? MAX_COINS : CoinsBalance + change;
        if (updateViews) UpdateCoinsAmountOnAllViews();
        if (CoinsBalance < 0) Log.Warning("You are trying to reduce balance under 0");
    }

    public void UpdateCoinsAmountOnAllViews() => OnCoinsChanged.Raise(CoinsBalance);

    public void SaveData() => Prefs.SetJson(SAVE_KEY, CoinsBalance);

    /// <summary>
    /// The wallet's bounds hold for what is stored as well. A negative balance is damaged, and the starting balance stands in;
    /// one above the cap is cut to it, as a gain would have been.
    /// </summary>
    public void LoadData()
    {
        var stored = SafeRead.Entry<int>(SAVE_KEY, balance => balance >= 0);
        if (stored.Value > MAX_COINS) Log.Warning($"The saved balance of {stored.Value} coins is above the wallet's cap, and is cut to {MAX_COINS}.");
        CoinsOfUser.Value = Math.Min(stored.Or(CoinsBalance), MAX_COINS);
    }
}
