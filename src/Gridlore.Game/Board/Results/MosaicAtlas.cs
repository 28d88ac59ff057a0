namespace Gridlore.Game.Board.Results;

/// <summary>The pixel pictures that a finished classic board turns into. The top of their file explains its form.</summary>
public sealed class MosaicAtlas
{
    /// <summary>The file leaves out each picture's bare rim, which the smallest board cuts off.</summary>
    private const int DrawnSize = PixelArtsAnimation.SIZE_OF_PIXEL_ART - 2;

    private readonly Dictionary<char, Color> m_Palette = [];
    private readonly List<string[]> m_Pictures = [];

    private MosaicAtlas(string text)
    {
        var shelf = new List<string[]>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line is ['#', ..]) continue;

            if (line is [var letter, ' ', '=', ' ', .. var code] && Color.TryParse(code, out var color)) m_Palette[letter] = color;
            else shelf.Add(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

            if (shelf.Count < DrawnSize) continue;

            m_Pictures.AddRange(shelf[0].Select((_, place) => shelf.Select(row => row[place]).ToArray()));
            shelf.Clear();
        }
    }

    public static MosaicAtlas Shipped { get; } = new(Resources.Text("art/mosaics.txt") ?? "");

    public int Count => m_Pictures.Count;

    /// <summary>A picture's colours for a board, row by row from the top. It is centred, and the backdrop fills the rest.</summary>
    public Color[] Fit(int picture, int boardSize, Color backdrop)
    {
        var rows = m_Pictures[picture];
        var margin = (boardSize - DrawnSize) / 2;
        return [.. Enumerable.Range(0, boardSize * boardSize).Select(cell => At(cell % boardSize - margin, cell / boardSize - margin))];

        Color At(int x, int y) => m_Palette.GetValueOrDefault(rows.ElementAtOrDefault(y)?.ElementAtOrDefault(x) ?? default, backdrop);
    }
}
