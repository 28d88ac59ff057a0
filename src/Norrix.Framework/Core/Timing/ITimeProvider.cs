namespace Norrix.Framework.Core.Timing;

/// <summary>"Now" for the framework's services, and the form in which they store dates.</summary>
public interface ITimeProvider
{
    /// <summary>The online time where there is one, else the device's.</summary>
    DateTime Now { get; }

    DateTime? NowOnline { get; }

    /// <summary>The device's own clock, in UTC.</summary>
    DateTime NowLocal { get; }

    DateTime FromLong(long value);

    long ToLong(DateTime date);
}
