namespace Gridlore.PuzzleTools.Making;

/// <summary>Gives each slot of a grid one of its ranked clues so that no clue is used twice and as few as can be give anything away.</summary>
/// <remarks>
/// Slots take their best free clue in order. A slot whose fair clues are all taken moves an earlier slot to another of its fair
/// clues, as far down a chain as needed, rather than repeat a clue: a later answer may have only the clue that an earlier one took.
/// </remarks>
public sealed class CluePicker
{
    private readonly Choice[][] m_Ranked;
    private readonly int[] m_Held;
    private readonly Dictionary<string, int> m_Holders = [];

    private CluePicker(Choice[][] ranked)
    {
        m_Ranked = ranked;
        m_Held = new int[ranked.Length];
    }

    /// <param name="ranked">For each slot, its clues, the best first; each slot has at least one.</param>
    /// <param name="mostBlanks">Beyond this many fill-in-the-blank clues, a blank gives way to a plain clue that stands near it.</param>
    /// <param name="comparable">How far from the level a plain clue may stand to replace a blank.</param>
    public static string[] Pick(Choice[][] ranked, int mostBlanks, double comparable)
    {
        var picker = new CluePicker(ranked);
        for (var slot = 0; slot < ranked.Length; slot++)
            picker.Place(slot);
        picker.LimitBlanks(mostBlanks, comparable);
        return [.. picker.m_Held.Select((choice, slot) => ranked[slot][choice].Text)];
    }

    private void Place(int slot)
    {
        if (TryTakeFair(slot, []))
            return;

        // Nothing fair is left: better a clue that names another answer than one that is used twice.
        var free = Array.FindIndex(m_Ranked[slot], choice => !m_Holders.ContainsKey(choice.Text));
        Hold(slot, Math.Max(0, free));
    }

    /// <summary>Takes the best fair clue that is free or can be freed by moving its holder to another fair clue.</summary>
    private bool TryTakeFair(int slot, HashSet<int> moving)
    {
        var fair = m_Ranked[slot].Index().Where(choice => choice.Item.IsFair).ToArray();
        foreach (var (index, choice) in fair)
        {
            if (m_Holders.ContainsKey(choice.Text))
                continue;
            Hold(slot, index);
            return true;
        }

        moving.Add(slot);
        foreach (var (index, choice) in fair)
        {
            var holder = m_Holders[choice.Text];
            if (moving.Contains(holder) || !m_Ranked[holder][m_Held[holder]].IsFair || !TryTakeFair(holder, moving))
                continue;
            Hold(slot, index);
            return true;
        }

        return false;
    }

    private void Hold(int slot, int index)
    {
        m_Held[slot] = index;
        m_Holders[m_Ranked[slot][index].Text] = slot;
    }

    /// <summary>Swaps blanks for plain clues, each time the one that moves least from the level, until few enough are left.</summary>
    private void LimitBlanks(int mostBlanks, double comparable)
    {
        while (m_Held.Where((choice, slot) => m_Ranked[slot][choice].IsBlank).Count() > mostBlanks)
        {
            var swaps = from slot in Enumerable.Range(0, m_Ranked.Length)
                        let held = m_Ranked[slot][m_Held[slot]]
                        where held is { IsBlank: true, IsFair: true, IsTheme: false }
                        from plain in m_Ranked[slot].Index()
                        where plain.Item is { IsBlank: false, IsFair: true } && plain.Item.Distance <= comparable
                              && !m_Holders.ContainsKey(plain.Item.Text)
                        orderby plain.Item.Distance - held.Distance, slot
                        select (Slot: slot, Index: plain.Index, Old: held.Text);
            if (swaps.FirstOrDefault() is not { Old: not null } swap)
                return;

            m_Holders.Remove(swap.Old);
            Hold(swap.Slot, swap.Index);
        }
    }

    /// <summary>One clue that a slot could take.</summary>
    /// <param name="IsFair">It names no other answer of the grid.</param>
    /// <param name="IsTheme">It is the pack theme's own clue, which a blank limit does not replace.</param>
    /// <param name="Distance">How far it stands from the level's place in its answer's list.</param>
    public sealed record Choice(string Text, bool IsFair, bool IsBlank, bool IsTheme, double Distance);
}
