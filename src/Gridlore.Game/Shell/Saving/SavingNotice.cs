namespace Gridlore.Game.Shell.Saving;

/// <summary>
/// Tells the player, without stopping play, that progress cannot be saved just now, and why; it goes once saving works again. It
/// stands over the title of the screen in front, between the buttons beside it, and waits while a screen without a title shows.
/// </summary>
public sealed partial class SavingNotice : View
{
    /// <summary>How far the notice keeps from the buttons beside the title, in screen units.</summary>
    private const float FromTheButtons = 12;

    private PrefsTrouble m_Shown;
    private float m_Room;

    public static string ReasonFor(PrefsTrouble trouble) => trouble switch
    {
        PrefsTrouble.DiskFull => "The disk is full.",
        PrefsTrouble.FileInUse => "Another program holds the saved game.",
        _ => "The saved game cannot be written.",
    };

    protected override void OnFrame()
    {
        var trouble = Prefs.Trouble;
        if (trouble != m_Shown)
        {
            m_Shown = trouble;
            if (trouble != PrefsTrouble.None) (m_Reason.Text, m_Room) = (ReasonFor(trouble), 0);
        }

        var spot = trouble == PrefsTrouble.None ? null : SavingNoticeSpot.Frontmost;
        m_Panel.Active = spot is not null;
        if (spot is not null) PlaceOver(spot);
    }

    private void PlaceOver(SavingNoticeSpot spot)
    {
        var (left, right, middle) = spot.Room();
        var canvas = SceneObject;
        var centre = canvas.PointFromWorld(new Vector2((left + right) / 2, middle)) - canvas.LocalRect.Min;
        var room = MathF.Max(0, right - left - 2 * FromTheButtons) / canvas.WorldScale.X;
        if (m_Panel.Position != centre) m_Panel.Position = centre;
        if (room == m_Room) return;

        // As wide as its texts want, but never past the room: there the reason takes a second line.
        m_Room = room;
        (m_Panel.PreferredWidth, m_Panel.PreferredHeight, m_Panel.FitsHeight) = (null, null, true);
        var width = spot.FillsRoom ? room : MathF.Min(m_Panel.MeasureWidth(), room);
        m_Panel.Wide(width);
        if (spot.FillsRoom) m_Panel.Tall(MathF.Max(m_Panel.MeasureHeight(width), spot.SceneObject.WorldRect.Height / canvas.WorldScale.Y));
    }
}
