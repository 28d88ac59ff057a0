namespace Gridlore.PuzzleTools.Catalogue;

/// <summary>A square of black and white cells, the white ones lettered or still open.</summary>
public sealed class Grid
{
    public const char Black = '.';
    public const char Open = '?';
    private const int WidestMini = 10;

    public Grid(IReadOnlyList<string> rows)
    {
        Size = rows.Count;
        Cells = string.Concat(rows);
        Slots = [.. FindSlots(across: true), .. FindSlots(across: false)];
    }

    private Grid(Grid layout, string cells) => (Size, Cells, Slots) = (layout.Size, cells, layout.Slots);

    public int Size { get; }

    public BoardKind Kind => Size > WidestMini ? BoardKind.Classic : BoardKind.Mini;

    /// <summary>The cells, row after row.</summary>
    public string Cells { get; }

    /// <summary>Across slots, then down slots, each in the order of their first cells.</summary>
    public Slot[] Slots { get; }

    public string[] Rows => [.. Cells.Chunk(Size).Select(row => new string(row))];

    public IEnumerable<string> Answers => Slots.Select(Read);

    /// <summary>The black cells alone.</summary>
    public string Pattern => string.Concat(Cells.Select(cell => cell == Black ? Black : Open));

    public bool IsSymmetric => Pattern.SequenceEqual(Pattern.Reverse());

    public bool IsConnected
    {
        get
        {
            var reached = Slots.Take(1).SelectMany(slot => slot.Cells).ToHashSet();
            for (var known = 0; known < reached.Count;)
            {
                known = reached.Count;
                foreach (var slot in Slots.Where(slot => slot.Cells.Any(reached.Contains)))
                    reached.UnionWith(slot.Cells);
            }

            return reached.Count == Cells.Length - Cells.Count(Black);
        }
    }

    public string Read(Slot slot) => new(Array.ConvertAll(slot.Cells, cell => Cells[cell]));

    /// <summary>The same pattern with other letters.</summary>
    public Grid With(IEnumerable<char> cells) => new(this, new string([.. cells]));

    public Grid With(Slot slot, string answer) =>
        With(Cells.Select((letter, cell) => slot.Cells.IndexOf(cell) is >= 0 and var place ? answer[place] : letter));

    private IEnumerable<Slot> FindSlots(bool across)
    {
        var step = across ? 1 : Size;
        for (var first = 0; first < Cells.Length; first++)
        {
            var place = across ? first % Size : first / Size;
            if (Cells[first] == Black || (place > 0 && Cells[first - step] != Black))
                continue;

            var line = Enumerable.Range(0, Size - place).Select(offset => first + offset * step);
            yield return new Slot(across, [.. line.TakeWhile(cell => Cells[cell] != Black)]);
        }
    }
}
