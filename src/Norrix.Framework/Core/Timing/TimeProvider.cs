/*
 * Asks the online time's availability anew at each read, so Now can jump when it changes; dates
 * are stored in DateTime's binary form, kind included.
 */
namespace Norrix.Framework.Core.Timing;

/// <summary>Prefers the online time to the device's clock.</summary>
public sealed class TimeProvider(IOnlineTime onlineTime) : ITimeProvider
{
    public DateTime Now => NowOnline ?? NowLocal;
    public DateTime? NowOnline => onlineTime.IsAvailable ? onlineTime.NowUtc : null;
    public DateTime NowLocal => Clock.UtcNow;

    public DateTime FromLong(long value) => DateTime.FromBinary(value);

    public long ToLong(DateTime date) => date.ToBinary();
}
