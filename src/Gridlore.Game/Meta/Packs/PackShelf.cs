namespace Gridlore.Game.Meta.Packs;

/// <summary>A heading over a row of packs that scrolls sideways. Its cards are used again, since it is refilled on every visit.</summary>
public sealed class PackShelf(string title, string emptyNote, bool isTablet) : View
{
    private const int CardsMadeInAdvance = 8;

    private readonly List<PackItemView> m_Cards = [];
    private readonly SceneObject m_Row = Ui.Row(Space.M).Padded(new Edges(Space.L, Space.S, Space.L, Space.M)).Stretched();
    private readonly Label m_EmptyNote = Ui.Label(TextStyle.Note, emptyNote).Centered();
    private int m_CardsInUse;

    public IEnumerable<PackItemView> Items => m_Cards.Take(m_CardsInUse);

    /// <summary>Puts one more card at the end of the row.</summary>
    public PackItemView Add()
    {
        if (m_CardsInUse == m_Cards.Count) MakeCard();
        m_EmptyNote.Enabled = false;
        return m_Cards[m_CardsInUse++].Also(card => card.Activate());
    }

    public void Clear()
    {
        foreach (var card in Items) card.Deactivate();
        m_CardsInUse = 0;
        m_EmptyNote.Enabled = true;
    }

    protected override void OnStart() => Run(MakeCardsOneByOne());

    protected override SceneObject Build() =>
        Ui.Column(Space.None,
            Ui.Row(Space.None, Ui.Label(TextStyle.Heading, title).OneLine().Grow()).Padded(Space.L, Space.XS),
            Ui.Stack(m_EmptyNote, Ui.SideScroll(m_Row)).Grow()).Named(title);

    // Neither the start nor the first visit has the time to make them all.
    private IEnumerable<Wait> MakeCardsOneByOne()
    {
        while (m_Cards.Count < CardsMadeInAdvance)
        {
            yield return Wait.Frame;
            MakeCard();
        }
    }

    private void MakeCard() => m_Cards.Add(m_Row.AddChild(new PackItemView(isTablet).Inactive()));
}
