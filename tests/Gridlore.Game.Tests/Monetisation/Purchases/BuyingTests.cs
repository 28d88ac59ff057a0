/*
 * Purchases are made through the store page, popups or the store itself, and then tested by
 * killing the game, moving its clock or sharing its cloud folder. Most tests note the balance,
 * buy, relaunch and compare, so that they see what was saved and not just what was in memory.
 * OnStorePage and BuyNoAds hold the common openings. The modes given to the purchasing and cloud
 * services bring about slow deliveries, a missing store and failing sign-ins.
 */
using Gridlore.Game.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Items;
using Norrix.Framework.Monetisation.Purchases;
using Norrix.VirtualDevice;
using Norrix.VirtualDevice.Cloud;
using Norrix.VirtualDevice.Purchasing;

namespace Gridlore.Game.Tests.Monetisation.Purchases;

public sealed class BuyingTests
{
    [Theory]
    [InlineData("$1.99", 1500, false)]
    [InlineData("$5.99", 5750, false)]
    [InlineData("$9.99", 12000, true)]
    [InlineData("$19.99", 31200, true)]
    public void APackIsKeptEvenIfTheGameIsKilledTheNextInstant(string price, int coins, bool removesAds)
    {
        using var robot = OnStorePage(new RobotOptions { Screen = VirtualScreen.SmallPhone });
        var before = Wiring.Coins.CoinsBalance;

        // Nothing waits between Buy and Kill, so the pack must be saved by the time the tap is
        // done.
        robot.Tap(price).Tap("Buy").Kill().Relaunch();

        Assert.Equal(before + coins, Wiring.Coins.CoinsBalance);
        // The inventory and the game's own variable each record the removal of ads, and must agree
        // after the relaunch.
        Assert.Equal((removesAds, removesAds), (Inventory.Instance.HasNoAdsItem(), Wiring.Variables.HasBoughtRemoveAds.Value));
    }

    [Fact]
    public void APackThatWasPaidForButNotDeliveredComesAtTheNextLaunchAndOnlyOnce()
    {
        using var robot = OnStorePage();
        var (before, storeFile) = (Wiring.Coins.CoinsBalance, Path.Combine(robot.Host.DataFolder, "device", "purchasing.json"));
        // A slow store keeps the purchase on its way when the game is killed, so the copy of its
        // file below still holds it as undelivered.
        robot.Phone.SetMode(PurchasingService.StandInName, Modes.Slow);
        robot.Tap("$1.99").Tap("Buy").Kill();
        var undelivered = File.ReadAllText(storeFile);

        robot.Relaunch().Kill();
        Assert.Equal(before + 1500, Wiring.Coins.CoinsBalance);

        // As if the kill had come after the game's save, and before the store's.
        File.WriteAllText(storeFile, undelivered);
        // The store brings the same purchase again to a game that has already saved its coins. The
        // balance must stay at 1500 more, not 3000.
        robot.Relaunch();
        Assert.Equal(before + 1500, Wiring.Coins.CoinsBalance);
    }

    [Fact]
    public void APromotionGivesAllThatItShowsAndCloses()
    {
        using var robot = OnStorePage();
        var (coins, letters, packs) = Holdings();

        robot.ShowPopup(PopupType.PROMOTION_2).WaitFor("2200\nCoins").WaitFor("$3.98");
        // Waiting for the popup to close proves that the purchase closes it; the relaunch then
        // proves that all three goods were saved.
        robot.Tap("Get the Bundle").Tap("Buy").WaitFor(() => !Wiring.PromotionPopup.IsOpen).Kill().Relaunch();

        Assert.Equal((coins + 2200, letters + 4, packs + 1), Holdings());

        // Reads through Wiring at each call, so the second call sees the relaunched game.
        static (int, int, int) Holdings() =>
            (Wiring.Coins.CoinsBalance, Wiring.UserData.FreeShowLettersUsesRemaining, Wiring.UserData.FreePacksRemaining);
    }

    [Fact]
    public void VIPIsBoughtFromTheOfferLapsesAndGivesItsGiftOnlyOnce()
    {
        using var robot = OnStorePage();
        var before = Wiring.Coins.CoinsBalance;

        // The offer opens on a price of $3.33 a month, a third less than the $4.99 of the monthly
        // plan, hence the 33%. The tap switches to the monthly plan.
        robot.WaitFor("$0.76").Tap("VIP offer").WaitFor("1 month for $3.33").WaitFor("Save\n33%").Tap("Monthly plan").WaitFor("1 month for $4.99");
        robot.Tap("Subscribe").Tap("Buy").WaitFor(() => !Wiring.VipPromotionPopup.IsOpen);
        Assert.False(robot.Sees("$0.76"));

        // Killed the instant the purchase is through, the game still knows that this player once had VIP.
        robot.Kill().Relaunch(TimeSpan.FromDays(33)).Wait(1);
        // On day 33 the monthly plan still counts, and two days later it has lapsed, so VIP
        // outlasts the month by a few days. The gift is 1000 coins.
        Assert.Equal((true, true, before + 1000), (Wiring.VipSystem.IsOn, Wiring.Variables.HasEverBoughtVip.Value, Wiring.Coins.CoinsBalance));

        robot.Relaunch(TimeSpan.FromDays(2)).Wait(1);
        Assert.False(Wiring.VipSystem.IsOn);

        robot.Do(Wiring.StoreManager.BuyVipYearly).Tap("Buy").WaitFor(() => Wiring.VipSystem.IsOn);
        // The yearly plan turns VIP on again but adds no second gift, so the total stays at 1000
        // more.
        Assert.Equal(before + 1000, Wiring.Coins.CoinsBalance);
    }

    [Fact]
    public void APackThatWouldOverflowTheWalletIsRefused()
    {
        // Leaves room for exactly 1500 coins: the $1.99 pack fills the wallet to its cap, and the
        // $2.99 pack does not fit.
        using var robot = OnStorePage(new RobotOptions { Saved = () => Prefs.SetJson(Coins.SAVE_KEY, Coins.MAX_COINS - 1500) });

        robot.Tap("$2.99").WaitFor("Spend your current coins before purchasing new ones");
        // The refusal comes before the store is asked, so no payment is under way.
        Assert.False(MarketManager.Instance.Market.IsPurchaseInProgress);

        robot.Tap("$1.99").Tap("Buy").WaitFor($"{Coins.MAX_COINS}");
    }

    [Fact]
    public void ARemotePackBeyondTheCapSaysWhyItIsRefused()
    {
        // The count is 647 below the largest int, so it can be read and shown as it is; the
        // refusal comes only when the pack is tapped.
        const string Catalogue = """{"Assortments":[{"Products":[{"ProductId":"com.vesk.gridlore.store.1500","Items":[{"ItemId":"item_coins","Count":2147483000}]}]}]}""";
        using var robot = OnStorePage(new RobotOptions { Files = { ["remote-config.json"] = $$"""{"StoreConfig":{{Catalogue}} }""" } });
        var before = Wiring.Coins.CoinsBalance;

        robot.WaitFor("2147483000").Tap("$1.99").WaitFor("Spend your current coins before purchasing new ones");

        Assert.False(MarketManager.Instance.Market.IsPurchaseInProgress);
        Assert.Equal(before, Wiring.Coins.CoinsBalance);
    }

    /// <summary>
    /// A readable catalogue changes the pack from 1500 to 1800 coins. One with a null assortment is
    /// valid JSON too, but must leave the shipped 1500 in place.
    /// </summary>
    [Theory]
    [InlineData(
        """{"Assortments":[{"Products":[{"ProductId":"com.vesk.gridlore.store.1500","Items":[{"ItemId":"item_coins","Count":1800}]}]}]}""", 1800)]
    [InlineData("""{"Assortments":[null]}""", 1500)]
    public void TheRemoteCatalogueSetsAPacksCoinsUnlessItIsDamaged(string catalogue, int coins)
    {
        using var robot = OnStorePage(new RobotOptions { Files = { ["remote-config.json"] = $$"""{"StoreConfig":{{catalogue}} }""" } });
        var before = Wiring.Coins.CoinsBalance;

        robot.WaitFor($"{coins}").Tap("$1.99").Tap("Buy").WaitFor(() => Wiring.Coins.CoinsBalance == before + coins);
    }

    [Fact]
    public void WithoutAStoreThePageSaysSo()
    {
        using var robot = OnStorePage(new RobotOptions { Modes = { [PurchasingService.StandInName] = PurchasingService.Unavailable } });

        Assert.True(robot.Sees("The store could not be loaded"));
        robot.Tap("Back").Wait(1);
        Assert.False(robot.Sees("The store could not be loaded"));
    }

    [Fact]
    public void NoAdsFollowsThePlayerToDevicesThatShareTheCloudFolder()
    {
        var cloud = Directory.CreateTempSubdirectory("gridlore-cloud-");
        var sharing = new RobotOptions { Files = { [DeviceFile.Name] = Json.Write(new { CloudFolder = cloud.FullName }) } };
        // The robots live inside the try block, so they are disposed before the folder they share
        // is deleted.
        try
        {
            using var buyer = Robot.Start(sharing).Wait(2);
            using var running = Robot.Start(sharing).Wait(2);
            BuyNoAds(buyer).Kill();

            // This game was running before the purchase and has to notice it without a relaunch;
            // the next one starts only afterwards.
            running.WaitFor(() => Inventory.Instance.HasNoAdsItem());
            using var fresh = Robot.Start(sharing).WaitFor(() => Inventory.Instance.HasNoAdsItem());
            // The item reaches this device through the inventory, while the variable set by a
            // purchase stays false.
            Assert.False(Wiring.Variables.HasBoughtRemoveAds.Value);
        }
        finally
        {
            cloud.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(Modes.Offline)]
    [InlineData(Modes.Failing)]
    public void NoAdsOutlastsLaunchesThatAreSignedOutOfTheCloud(string mode)
    {
        using var robot = BuyNoAds(Robot.Start(new RobotOptions { Modes = { [DriveService.StandInName] = mode } }).Wait(1));

        // Two launches are needed: the first must not only keep the item but also leave it saved
        // for the second.
        robot.Kill().Relaunch().Wait(1).Kill().Relaunch().Wait(1);

        Assert.True(Inventory.Instance.HasNoAdsItem());
    }

    private static Robot OnStorePage(RobotOptions? options = null) => Robot.Start(options).Do(() => Wiring.Events.GoToStore.Raise()).Wait(1);

    /// <summary>
    /// Buys by product id without the store page, and returns once the item is in the inventory, so
    /// that callers may kill the game at once.
    /// </summary>
    private static Robot BuyNoAds(Robot robot) =>
        robot.Do(() => Store.Instance.Purchase(GridloreStoreManager.FOURTH_STORE_PURCHASE_ID)).Tap("Buy")
            .WaitFor(() => Inventory.Instance.HasNoAdsItem());
}
