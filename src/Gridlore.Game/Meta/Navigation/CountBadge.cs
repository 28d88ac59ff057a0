namespace Gridlore.Game.Meta.Navigation;

/// <summary>The red number on a bottom-bar button. It hides when there is nothing to count.</summary>
public sealed class CountBadge : View
{
    private readonly Label m_Number = Ui.Label(TextStyle.Small).InWeight(FontWeight.Bold).Colored(Color.White).Centered().OneLine();
    private readonly Image m_Disc = Ui.Circle(Palette.Wrong, Size).Inactive();

    private static float Size => LayoutUtils.IsPhone ? 48 : 40;

    public void Show(int count)
    {
        m_Disc.SceneObject.Active = count > 0;
        m_Number.Text = $"{count}";
    }

    protected override SceneObject Build() => Ui.Stack(m_Disc.Holding(m_Number)).Sized(Size);
}
