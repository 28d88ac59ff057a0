/*
 * Switches VIP on and off and checks that the welcome gift is paid once, that only changes of
 * state are announced, and that a bad saved record does not keep the game from starting.
 */
using Gridlore.Game.Meta.Vip;

namespace Gridlore.Game.Tests.Meta.Vip;

public sealed class VipTests : MenuTest
{
    private const int Gift = 1000;

    private static int Balance => Wiring.Coins.CoinsBalance;

    [Fact]
    public void TheWelcomeGiftIsGivenOnceEverAndOnlyARealSwitchIsAnnounced()
    {
        var switches = new List<bool>();
        Player.Do(() => Wiring.Events.VipChanged.Listen(switches.Add));
        var before = Balance;

        // Four calls give three announcements, because the second asks for the state already set.
        Player.Do(() => Wiring.VipSystem.SetVIPState(true)).Do(() => Wiring.VipSystem.SetVIPState(true));
        Player.Do(() => Wiring.VipSystem.SetVIPState(false)).Do(() => Wiring.VipSystem.SetVIPState(true)).Wait();
        Assert.Equal(before + Gift, Balance);
        Assert.Equal([true, false, true], switches);

        Player.Relaunch().CloseEverything();
        Assert.False(Wiring.VipSystem.IsOn);

        // VIP itself is off after the relaunch, but the gift stays recorded, so switching on again
        // pays nothing.
        Player.Do(() => Wiring.VipSystem.SetVIPState(true)).Wait();
        Assert.Equal(before + Gift, Balance);
    }

    /// <summary>
    /// The first record says the gift was given; the second breaks off inside that value, so the
    /// gift is paid as to a new player.
    /// </summary>
    [Theory]
    [InlineData("""{"HasGottenFirstTimeReward":true,"NumberOfPuzzlesUnlockedLastDay":2,"LastVipUnlockedCrosswordId":"gone"}""", 0)]
    [InlineData("""{"HasGottenFirstTimeReward":tr""", Gift)]
    public void ARecordThatNamesAnUnknownPuzzleOrCannotBeReadLetsTheGameStart(string record, int gift)
    {
        Start(new RobotOptions { Saved = () => Prefs.SetString(VIPSystem.SAVE_KEY_VIP, record) });
        var before = Balance;

        Player.Do(() => Wiring.VipSystem.SetVIPState(true)).Wait();

        Assert.Equal(before + gift, Balance);
        Assert.True(Player.CanTap("Classic"));
    }
}
