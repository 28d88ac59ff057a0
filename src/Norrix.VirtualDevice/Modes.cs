namespace Norrix.VirtualDevice;

/// <summary>The ways of behaving that every stand-in knows.</summary>
public static class Modes
{
    public const string Normal = "normal";
    public const string Slow = "slow";
    public const string Failing = "failing";
    public const string Offline = "offline";
}
