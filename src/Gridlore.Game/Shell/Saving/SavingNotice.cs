namespace Gridlore.Game.Shell.Saving;

/// <summary>Tells the player, without stopping play, that progress cannot be saved just now, and why; it goes once saving works again.</summary>
public sealed partial class SavingNotice : View
{
    private PrefsTrouble m_Shown;

    public static string ReasonFor(PrefsTrouble trouble) => trouble switch
    {
        PrefsTrouble.DiskFull => "The disk is full.",
        PrefsTrouble.FileInUse => "Another program is using the saved game.",
        _ => "The saved game cannot be written.",
    };

    protected override void OnFrame()
    {
        var trouble = Prefs.Trouble;
        if (trouble == m_Shown) return;

        m_Shown = trouble;
        m_Panel.Active = trouble != PrefsTrouble.None;
        if (m_Panel.Active) m_Reason.Text = ReasonFor(trouble);
    }
}
