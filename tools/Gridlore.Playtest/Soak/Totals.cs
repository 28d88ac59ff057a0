namespace Gridlore.Playtest.Soak;

/// <summary>Adds up what the sessions of a trial have been through. Any thread may add.</summary>
internal sealed class Totals
{
    private readonly Lock m_Lock = new();
    private int m_Launches, m_Boards, m_Bookings, m_Purchases, m_Videos;

    public void Add(Session session)
    {
        lock (m_Lock)
        {
            m_Launches += session.Launches;
            m_Boards += session.Game.Variables.BoardsFinished.Value;
            m_Bookings += session.Ledger.Bookings;
            m_Purchases += session.Ledger.Purchases;
            m_Videos += session.Ledger.Videos;
        }
    }

    public override string ToString() =>
        $"{m_Launches} launches, {m_Boards} boards solved, {m_Purchases} purchases, {m_Videos} videos, {m_Bookings} bookings";
}
