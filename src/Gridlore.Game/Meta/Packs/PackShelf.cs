namespace Gridlore.Game.Meta.Packs;

/// <summary>A heading over a row of packs that scrolls sideways.</summary>
public sealed class PackShelf(string title, string emptyNote) : View
{
    private readonly List<PackItemView> m_Items = [];
    private readonly SceneObject m_Row = Ui.Row(Space.M).Padded(new Edges(Space.L, Space.S, Space.L, Space.M)).Stretched();
    private readonly Label m_EmptyNote = Ui.Label(TextStyle.Note, emptyNote).Centered();

    public IReadOnlyList<PackItemView> Items => m_Items;

    public PackItemView Add(PackItemView item)
    {
        m_Items.Add(m_Row.AddChild(item));
        m_EmptyNote.Enabled = false;
        return item;
    }

    public void Clear()
    {
        m_Items.Clear();
        m_Row.DestroyChildren();
        m_EmptyNote.Enabled = true;
    }

    protected override SceneObject Build() =>
        Ui.Column(Space.None,
            Ui.Row(Space.None, Ui.Label(TextStyle.Heading, title).OneLine().Grow()).Padded(Space.L, Space.XS),
            Ui.Stack(m_EmptyNote, Ui.SideScroll(m_Row)).Grow()).Named(title);
}
