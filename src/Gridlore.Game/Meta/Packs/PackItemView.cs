/*
 * Fills a card with its pack and redraws its progress. A shelf uses its cards again, so
 * SetupPackItemView sets the colours, the tag and the tap action anew each time.
 * UpdateProgressView works on the pack kept from that call.
 */
namespace Gridlore.Game.Meta.Packs;

/// <summary>One pack's card on a shelf: upright on a phone, lying on a tablet.</summary>
public sealed partial class PackItemView(bool isTablet) : View
{
    public IPack? Pack { get; private set; }
    public bool IsHighlighted { get; private set; }

    public void SetupPackItemView(IPack pack, Action onTap, bool highlightAsNew, bool isHighlighted)
    {
        (Pack, IsHighlighted) = (pack, isHighlighted);
        SetTitleTextAndButtons(pack, onTap, isHighlighted);
        m_NewNotificationIcon.Active = highlightAsNew;
        UpdateProgressView();
    }

    public void SetTitleTextAndButtons(IPack pack, Action onTap, bool isHighlighted)
    {
        var (ground, ink) = isHighlighted ? (pack.PackColor, Palette.Card) : (Palette.Card, pack.PackColor);
        m_TitleText.Text = pack.PackTitle;
        m_PuzzleImage.Show(pack);
        m_BackgroundImage.Color = ground;
        // Comes after Show, which is given the pack's colour: on a highlighted card that is the
        // ground's colour too, and the symbol would not stand out.
        m_TitleText.Color = m_ProgressText.Color = m_PuzzleImage.Symbol.Color = m_Progress.Bar.Color = ink;
        m_PuzzleImage.Disc.Color = m_Progress.Track.Color = Color.Lerp(ground, ink, isHighlighted ? 0.25f : 0.14f);
        // The tap's own action runs first, then the tag is hidden.
        m_ButtonOfPackView.SetAction(onTap + m_NewNotificationIcon.Deactivate);
    }

    public void UpdateProgressView()
    {
        if (Pack is null) return;

        var progress = Pack.Progress;
        (m_Progress.Fill, m_ProgressText.Text) = (progress.Share, $"{progress}");
        m_Lock.Enabled = !Pack.IsUnlocked;
    }
}
