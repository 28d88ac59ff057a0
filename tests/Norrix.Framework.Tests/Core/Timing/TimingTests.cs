/*
 * Checks how the online time is fetched, retried and offered beside the device's clock. The
 * device's network is switched between modes or replaced by a LoopbackServer, and frames are run
 * until an answer or a failure shows. Retries follow the host's time, so long pauses can be tested
 * quickly.
 */
using Norrix.Framework.Core.Timing;
using Norrix.VirtualDevice.Basics;
using TimeProvider = Norrix.Framework.Core.Timing.TimeProvider;

namespace Norrix.Framework.Tests.Core.Timing;

public sealed class TimingTests
{
    [Fact]
    public void TheOnlineTimeArrivesOnceTheNetworkIsBack()
    {
        using var test = new TestPhone(new DeviceOptions { Modes = { ["network"] = Modes.Offline } });
        var time = new TimeProvider(OnlineTime.Instance);
        test.Host.Run(1);
        Assert.Null(time.NowOnline);
        // While nothing has been fetched, Now falls back to the device's clock and NowOnline stays
        // null.
        Assert.Equal(Clock.UtcNow, time.Now);

        test.Phone.SetMode("network", Modes.Normal);
        test.Host.RunUntil(() => OnlineTime.Instance.IsAvailable, seconds: 1);
        Assert.Equal(Clock.UtcNow, time.NowOnline!.Value, TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void ARealServerIsAskedUntilItAnswersAndAgainWhenFocusReturns()
    {
        // The first two answers are unusable, an error and a body without a time. The third means
        // 12:00 UTC, as 14:00 carries an offset of two hours. The last serves the request made
        // when focus returns.
        var answers = new Queue<(int, string)>([(404, ""), (200, "{}"), (200, """{"datetime":"2030-01-01T14:00:00.123456+02:00"}"""), (404, "")]);
        using var server = new LoopbackServer(_ => answers.Dequeue());
        using var test = new TestPhone();
        test.Phone.Settings.WorldTimeHost = server.Address;
        var online = OnlineTime.Instance;

        LoopbackServer.RunUntil(test.Host, () => online.IsAvailable);
        // Further frames would show up as extra requests if asking went on after the good answer.
        test.Host.Step(3);
        var lead = online.NowUtc - Clock.UtcNow;
        Assert.Equal(new DateTime(2030, 1, 1, 12, 0, 0), online.NowUtc, TimeSpan.FromMinutes(1));
        Assert.Equal(Enumerable.Repeat("/api/timezone/Etc/UTC", 3), server.Requests);

        test.Host.SetFocus(false);
        test.Host.SetFocus(true);
        LoopbackServer.RunUntil(test.Host, () => online.Services![0].HadRetrievingError);
        Assert.Equal("NotFound", online.Services![0].RetrievingError);
        // A failed refresh leaves the lead over the device's clock as it was, so the known time is
        // not lost.
        Assert.Equal(lead, online.NowUtc - Clock.UtcNow);
    }

    [Fact]
    public void AFailingServerIsAskedAfterPausesThatDoubleUpToAFewMinutesAndAfreshWhenFocusReturns()
    {
        using var test = new TestPhone(new DeviceOptions { Modes = { [Network.StandInName] = Modes.Failing } });
        DateTime[] Requests() => [.. test.Phone.Journal.Of(Network.StandInName, "get").Select(entry => entry.Time)];
        var online = OnlineTime.Instance;

        test.Host.Run(60);
        // With doubling pauses the requests fall at 0, 1, 3, 7, 15 and 31 seconds; the next is due
        // at 63.
        Assert.Equal(6, Requests().Length);

        test.Host.Step(30 * 60 * 4, secondsEach: 0.25f);
        test.Host.SetFocus(false);
        test.Host.SetFocus(true);
        test.Host.Run(4);

        var requests = Requests();
        var pauses = requests.Zip(requests.Skip(1), (before, after) => (int)(after - before).TotalSeconds).ToList();
        Assert.Equal([1, 2, 4, 8, 16, 32, 64, 128, 240, 240, 240, 240, 240, 240], pauses[..14]);
        // Fifteen requests fit into 31 minutes, the last at 1695 seconds. Returning focus asks at
        // once and again after 1 and 2 seconds, which adds three within the 4 seconds run.
        Assert.Equal(15 + 3, requests.Length);
        Assert.Equal([1, 2], pauses[^2..]);
        Assert.False(online.IsAvailable);
    }

    [Fact]
    public void UnixSecondsCountAnUnmarkedDateAsTheDevicesLocalTime()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        using var test = new TestPhone(adjust: settings => settings with { Clock = new SteppedClock(zone: zone) });

        // Two hours past midnight in this zone is midnight UTC, so one second remains and the 900
        // milliseconds are cut off.
        Assert.Equal(1, TimeHelper.ToUnixTime(new DateTime(1970, 1, 1, 2, 0, 1, 900)));
        Assert.Equal(86400, TimeHelper.ToUnixTime(TimeHelper.ToDateTime(86400)));
    }
}
