/*
 * Creates its star glyphs once; setting the count only recolours them.
 */
namespace Gridlore.Game.Shell.Widgets;

/// <summary>The three small stars on the tile of a solved puzzle.</summary>
public sealed class StarRow(float size) : View
{
    private static readonly Color s_Missed = Color.Rgb(0xE6D9B0);

    private readonly Image[] m_Stars = [.. Enumerable.Range(0, CrosswordModel.MostStars).Select(_ => Ui.Glyph(Icon.Star, size, s_Missed))];

    public int Count
    {
        get;
        set
        {
            field = value;
            // With a count of 2, indexes 0 and 1 turn gold and index 2 gets the missed colour; 0
            // colours them all as missed.
            foreach (var (i, star) in m_Stars.Index()) star.Color = i < value ? Palette.GoldEdge : s_Missed;
        }
    }

    protected override SceneObject Build() => Ui.Row(-2, [.. m_Stars.Select(star => star.SceneObject)]);
}
