/*
 * Checks what the game does at start-up with stored values it cannot use as they are. The Saved
 * option writes a value before the game starts. A value of the wrong kind must move to a key with
 * DamagedSuffix and give way to the default, while a whole number outside the wallet's range is
 * only brought back into it.
 */
namespace Gridlore.Game.Tests.Shell.Saving;

public sealed class StoredKindsTests
{
    private const int StartingCoins = 500;

    /// <summary>A value of the wrong kind is set aside as it was, logged, and outlives the saves that follow it on the file.</summary>
    [Theory]
    [InlineData(Coins.SAVE_KEY, 350)]
    [InlineData(Coins.SAVE_KEY, float.NaN)]
    [InlineData(Coins.SAVE_KEY, 12.5f)]
    [InlineData(Coins.SAVE_KEY, "-20")]
    [InlineData(Coins.SAVE_KEY, "\"900\"")]
    [InlineData(UserData.SAVE_DATA, "{}")]
    [InlineData(UserData.SAVE_DATA, """{"x":1}""")]
    [InlineData(UserData.SAVE_DATA, 7)]
    public void AStoredValueOfTheWrongKindIsKeptAsDamagedAndTheGameGoesOnWithTheDefault(string key, object stored)
    {
        using var robot = Robot.Start(new RobotOptions { Saved = () => Store(key, stored) });
        Assert.Single(robot.Host.Logged(LogKind.Error), error => error.Contains($"\"{key}\""));

        // The second start reads what the first one left, so it must find the damaged value still
        // kept and have nothing new to log.
        robot.Relaunch();

        Assert.Equal(stored, Kept(key + SafeRead.DamagedSuffix, stored));
        Assert.Equal((StartingCoins, robot.Wiring.AppTime.CurrentDate), (robot.Wiring.Coins.CoinsBalance, robot.Wiring.UserData.UserInstallDate));
        Assert.Empty(robot.Host.Logged(LogKind.Error));
    }

    /// <summary>
    /// These are stored through SetJson, the kind the wallet expects, so a balance above MAX_COINS
    /// is cut to it and no damaged copy is made.
    /// </summary>
    [Theory]
    [InlineData(Coins.MAX_COINS + 1, Coins.MAX_COINS)]
    [InlineData(int.MaxValue, Coins.MAX_COINS)]
    [InlineData(Coins.MAX_COINS, Coins.MAX_COINS)]
    [InlineData(0, 0)]
    public void AStoredBalanceKeepsToTheWalletsBounds(int stored, int balance)
    {
        using var robot = Robot.Start(new RobotOptions { Saved = () => Prefs.SetJson(Coins.SAVE_KEY, stored) });

        Assert.Equal(balance, robot.Wiring.Coins.CoinsBalance);
        Assert.False(Prefs.Has(Coins.SAVE_KEY + SafeRead.DamagedSuffix));
    }

    private static void Store(string key, object value)
    {
        switch (value)
        {
            case int number: Prefs.SetInt(key, number); break;
            case float number: Prefs.SetFloat(key, number); break;
            default: Prefs.SetString(key, (string)value); break;
        }
    }

    /// <summary>
    /// The fallbacks differ from the values in the test's rows, so a missing entry cannot pass for
    /// a kept one. The NaN row can match because Equals holds NaN equal to itself.
    /// </summary>
    private static object? Kept(string key, object like) => like switch
    {
        int => Prefs.GetInt(key, int.MinValue),
        float => Prefs.GetFloat(key, float.NegativeInfinity),
        _ => Prefs.GetString(key, "(no text)"),
    };
}
