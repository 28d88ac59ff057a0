namespace Norrix.Framework.Core.Timing;

/// <summary>A clock that stands still until it is set.</summary>
public sealed class TimeProviderMock : ITimeProvider
{
    public DateTime Now => NowLocal;
    public DateTime? NowOnline => NowLocal;
    public DateTime NowLocal { get; set; } = Clock.Now;

    public DateTime FromLong(long value) => DateTime.FromBinary(value);

    public long ToLong(DateTime date) => date.ToBinary();
}
