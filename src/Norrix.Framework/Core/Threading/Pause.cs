namespace Norrix.Framework.Core.Threading;

/// <summary>Waits for asynchronous code: on the device's clock, holding no thread, and never beyond the end of the launch.</summary>
internal static class Pause
{
    private static readonly TimeSpan s_PollInterval = TimeSpan.FromMilliseconds(100);

    public static Task For(TimeSpan time) => Task.Delay(time, Clock.Provider, Launch.Current.Ended);

    public static async Task While(Func<bool> condition)
    {
        while (condition()) await For(s_PollInterval);
    }
}
