/*
 * Fills a pattern by search with constraint propagation. Fill narrows a copy of the blank state to
 * the given letters, Propagate spreads each loss of words to the crossing slots, and Search places
 * words one by one, going a level deeper for each real choice. Recount ties these together: it
 * puts a slot whose word count changed on the m_Changed list, and reports a dead end when none is
 * left. The states, the list and the member buffer are reused, so an instance can run only one
 * Fill at a time.
 */
using System.Numerics;
using Gridlore.PuzzleTools.Catalogue;

namespace Gridlore.PuzzleTools.Making;

/// <summary>
/// Fills the open cells of one pattern by backtracking. Every slot keeps the set of words that still fit it and every cell the
/// set of letters; narrowing one narrows the other until both agree. Slots that keep causing dead ends are filled first.
/// </summary>
public sealed class Filler
{
    private const uint AnyLetter = (1u << Lexicon.Letters) - 1;

    /// <summary>Up to this many words, reading them is quicker than testing each letter's bitset.</summary>
    private const int FewWords = 40;

    /// <summary>A crossing with this many words left is safe; leaving it more earns a word nothing.</summary>
    private const int PlentyOfWords = 60;

    /// <summary>
    /// The random part of a word's score, on the same scale as the costs: a word that costs almost
    /// 2 more can still win.
    /// </summary>
    private const float Whim = 2f;

    private readonly Lexicon m_Lexicon;
    private readonly float[] m_Costs;
    private readonly Random m_Random;
    private readonly Slot[] m_Slots;
    private readonly (int Slot, int Place)[][] m_Crossings;
    /// <summary>
    /// The options of all slots lie in one array; those of slot i run from m_Offsets[i] up to
    /// m_Offsets[i + 1].
    /// </summary>
    private readonly int[] m_Offsets;
    /// <summary>
    /// Counts the dead ends each slot had a part in, starting at 1. Fill does not reset it, so
    /// later attempts profit from what earlier ones met.
    /// </summary>
    private readonly int[] m_Trouble;
    /// <summary>
    /// Scratch space for listing members, as long as the longest word list. A listing lasts only
    /// until the next call that uses it.
    /// </summary>
    private readonly int[] m_Members;
    private readonly State m_Blank;
    private readonly List<State> m_States = [];
    /// <summary>
    /// Slots whose loss of words has not yet reached their crossings. It is empty whenever a
    /// placement or propagation ends: success drains it and a dead end clears it.
    /// </summary>
    private readonly List<int> m_Changed = [];
    private int m_DeadEndsLeft;

    /// <param name="costs">By <see cref="Word.Id"/>: cheap words are tried first, and infinitely dear ones never.</param>
    public Filler(Lexicon lexicon, Grid pattern, float[] costs, Random random)
    {
        (m_Lexicon, m_Costs, m_Random, m_Slots) = (lexicon, costs, random, pattern.Slots);
        m_Trouble = [.. m_Slots.Select(_ => 1)];
        m_Members = new int[m_Slots.Max(slot => lexicon.OfLength(slot.Length).Length)];
        m_Offsets = new int[m_Slots.Length + 1];
        foreach (var (index, slot) in m_Slots.Index())
            m_Offsets[index + 1] = m_Offsets[index] + lexicon.Blocks(slot.Length);

        var uses = m_Slots.SelectMany((slot, index) => slot.Cells.Select((cell, place) => (cell, index, place)))
            .ToLookup(use => use.cell, use => (use.index, use.place));
        // First throws when no other slot runs through a cell, so each cell of a slot must be
        // crossed.
        m_Crossings = [.. m_Slots.Select((slot, index) => slot.Cells.Select(cell => uses[cell].First(use => use.index != index)).ToArray())];

        // The counts of the blank state stay 0, so the first Recount of each slot in Fill sees a
        // change and lists the slot for propagation.
        m_Blank = new State(m_Offsets[^1], m_Slots.Length, pattern.Cells.Length);
        Array.Fill(m_Blank.Letters, AnyLetter);
        foreach (var (index, slot) in m_Slots.Index())
        {
            foreach (var word in lexicon.OfLength(slot.Length))
            {
                // Words of infinite cost never enter the options, so the search cannot reach them.
                if (float.IsFinite(costs[word.Id]))
                    Options(m_Blank, index).Include(word.Index);
            }
        }
    }

    /// <summary>Completes the grid, keeping its letters, or gives up with null after so many dead ends.</summary>
    public Grid? Fill(Grid start, int deadEnds, Word? without = null)
    {
        m_DeadEndsLeft = deadEnds;
        var state = CopyTo(0, m_Blank);
        foreach (var (index, slot) in m_Slots.Index())
        {
            var options = Options(state, index);
            foreach (var (place, cell) in slot.Cells.Index())
            {
                if (start.Cells[cell] == Grid.Open)
                    continue;

                // Both slots through a filled cell apply its letter themselves here. Propagation
                // would not do it for them, because the cell's letters are already cut down to
                // that one and it would find nothing lost.
                var having = m_Lexicon.Having(slot.Length, place, start.Cells[cell] - 'A');
                for (var block = 0; block < options.Length; block++)
                    options[block] &= having[block];
                state.Letters[cell] = 1u << (start.Cells[cell] - 'A');
            }

            // Only the copy loses the word, so it is available again in the next Fill.
            if (without?.Text.Length == slot.Length)
                options.Exclude(without.Index);
            if (!Recount(state, index))
                return null;
        }

        // Search succeeds only when each slot is placed, and by then propagation has left one bit
        // per cell: the value 4 has Log2 2, which gives 'C'.
        return Propagate(state) && Search(0) is { } filled
            ? start.With(start.Cells.Select((old, cell) => old == Grid.Black ? old : (char)('A' + BitOperations.Log2(filled.Letters[cell]))))
            : null;
    }

    private State? Search(int depth)
    {
        var state = m_States[depth];
        while (TightestSlot(state) is >= 0 and var slot)
        {
            var word = BestWord(state, slot);
            // A forced word needs no copy, as there is no other choice to come back to. It must
            // still be placed, because placing it takes its relatives from the other slots.
            if (state.Counts[slot] == 1)
            {
                if (!Place(state, slot, word))
                    return null;
                continue;
            }

            if (Place(CopyTo(depth + 1, state), slot, word) && Search(depth + 1) is { } filled)
                return filled;

            // The word has failed, so it is struck out at this depth and the loss is propagated;
            // the loop may then turn to another slot.
            Options(state, slot).Exclude(word.Index);
            // With a budget of 0 the first dead end stops the search. Once below zero the count
            // stays there, so the callers give up in turn as the calls unwind.
            if (--m_DeadEndsLeft < 0 || !Recount(state, slot) || !Propagate(state))
                return null;
        }

        return state;
    }

    private int TightestSlot(State state)
    {
        var (tightest, least) = (-1, float.MaxValue);
        for (var slot = 0; slot < m_Slots.Length; slot++)
        {
            if (state.Placed[slot])
                continue;
            if (state.Counts[slot] == 1)
                return slot;

            // Open crossings and past trouble raise the pressure. A 5-letter slot with 60 words,
            // five open crossings and no trouble yet has pressure 1 + 5 * 2 = 11 and room 60 / (11
            // * 25), about 0.22; the least room is filled first.
            var pressure = 1;
            foreach (var crossing in m_Crossings[slot])
                pressure += state.Placed[crossing.Slot] ? 0 : m_Trouble[slot] + m_Trouble[crossing.Slot];

            var room = state.Counts[slot] / ((float)pressure * m_Slots[slot].Length * m_Slots[slot].Length);
            if (room < least)
                (tightest, least) = (slot, room);
        }

        return tightest;
    }

    /// <summary>The word that best weighs its own cost against the room that it leaves its crossings.</summary>
    private Word BestWord(State state, int slot)
    {
        var cells = m_Slots[slot].Cells;
        var words = m_Lexicon.OfLength(cells.Length);
        // The list lies in the shared buffer, so nothing before the end of the scoring loop may
        // list members again.
        var members = Options(state, slot).Members(m_Members);
        if (members.Length == 1)
            return words[members[0]];

        Span<float> room = stackalloc float[cells.Length * Lexicon.Letters];
        for (var place = 0; place < cells.Length; place++)
        {
            var crossing = m_Crossings[slot][place];
            for (var letters = state.Letters[cells[place]]; letters != 0; letters &= letters - 1)
            {
                var letter = BitOperations.TrailingZeroCount(letters);
                var left = Options(state, crossing.Slot).CountShared(Having(crossing, letter));
                // Adding logarithms ranks words by the product of the choices they leave, so one
                // starved crossing weighs more than several roomy ones can make up. One word left
                // adds 0, and 60 or more add about 4.1.
                room[place * Lexicon.Letters + letter] = MathF.Log(Math.Min(left, PlentyOfWords));
            }
        }

        var (best, bestScore) = (members[0], float.MinValue);
        foreach (var member in members)
        {
            var word = words[member];
            var score = Whim * m_Random.NextSingle() - m_Costs[word.Id];
            for (var place = 0; place < cells.Length; place++)
                score += room[place * Lexicon.Letters + word.Text[place] - 'A'];
            if (score > bestScore)
                (best, bestScore) = (member, score);
        }

        return words[best];
    }

    private bool Place(State state, int slot, Word word)
    {
        // Marked first, so that the loop over relatives passes over this slot.
        state.Placed[slot] = true;
        if (state.Counts[slot] > 1)
        {
            Options(state, slot).Clear();
            Options(state, slot).Include(word.Index);
            // The result can be ignored because exactly one word is left; the call is needed to
            // list the slot for propagation.
            Recount(state, slot);
        }

        foreach (var relative in word.Relatives)
        {
            for (var other = 0; other < m_Slots.Length; other++)
            {
                var couldHoldIt = !state.Placed[other] && m_Slots[other].Length == relative.Text.Length;
                // Exclude is true only if the relative was still an option, so untouched slots are
                // not recounted.
                if (couldHoldIt && Options(state, other).Exclude(relative.Index) && !Recount(state, other))
                    return false;
            }
        }

        return Propagate(state);
    }

    /// <summary>
    /// Works until no slot has news for its crossings. Options and letters only shrink, so it comes
    /// to an end.
    /// </summary>
    private bool Propagate(State state)
    {
        while (m_Changed.Count > 0)
        {
            // The slot with the fewest words says the most, and finds a dead end soonest.
            var next = 0;
            for (var i = 1; i < m_Changed.Count; i++)
            {
                if (state.Counts[m_Changed[i]] < state.Counts[m_Changed[next]])
                    next = i;
            }

            var slot = m_Changed[next];
            m_Changed.RemoveAt(next);
            if (!NarrowCrossings(state, slot))
                return false;
        }

        return true;
    }

    private bool NarrowCrossings(State state, int slot)
    {
        var cells = m_Slots[slot].Cells;
        Span<uint> possible = stackalloc uint[cells.Length];
        FindPossibleLetters(state, slot, possible);
        for (var place = 0; place < cells.Length; place++)
        {
            // If the cell allows A and C (binary 101) and this slot's words have only C there
            // (100), then A (001) is lost, and the crossing slot drops its words with A at that
            // place.
            var lost = state.Letters[cells[place]] & ~possible[place];
            if (lost == 0)
                continue;

            state.Letters[cells[place]] &= ~lost;
            var crossing = m_Crossings[slot][place];
            var options = Options(state, crossing.Slot);
            for (; lost != 0; lost &= lost - 1)
                options.Subtract(Having(crossing, BitOperations.TrailingZeroCount(lost)));
            if (!Recount(state, crossing.Slot))
            {
                // Recount has already blamed the crossing slot; this one caused the loss and
                // shares the blame.
                m_Trouble[slot]++;
                return false;
            }
        }

        return true;
    }

    private void FindPossibleLetters(State state, int slot, Span<uint> possible)
    {
        var options = Options(state, slot);
        // Both ways find the same letters among those the cell still allows. Reading costs time
        // per word, while testing costs time per letter and can stop at the first word found.
        if (state.Counts[slot] <= FewWords)
        {
            var words = m_Lexicon.OfLength(possible.Length);
            foreach (var member in options.Members(m_Members))
            {
                var text = words[member].Text;
                for (var place = 0; place < possible.Length; place++)
                    possible[place] |= 1u << (text[place] - 'A');
            }

            return;
        }

        for (var place = 0; place < possible.Length; place++)
        {
            for (var letters = state.Letters[m_Slots[slot].Cells[place]]; letters != 0; letters &= letters - 1)
            {
                var letter = BitOperations.TrailingZeroCount(letters);
                if (options.Meets(Having((slot, place), letter)))
                    possible[place] |= 1u << letter;
            }
        }
    }

    /// <summary>Notes that a slot may have lost words; false if it has none left.</summary>
    private bool Recount(State state, int slot)
    {
        var options = Options(state, slot);
        // A set shared with itself gives its own size.
        var count = options.CountShared(options);
        if (count == 0)
        {
            m_Trouble[slot]++;
            // This state is about to be abandoned, and its pending slots must not leak into the
            // next attempt.
            m_Changed.Clear();
            return false;
        }

        if (count != state.Counts[slot] && !m_Changed.Contains(slot))
            m_Changed.Add(slot);
        state.Counts[slot] = count;
        return true;
    }

    private ulong[] Having((int Slot, int Place) at, int letter) => m_Lexicon.Having(m_Slots[at.Slot].Length, at.Place, letter);

    private Span<ulong> Options(State state, int slot) => state.Options.AsSpan(m_Offsets[slot]..m_Offsets[slot + 1]);

    private State CopyTo(int depth, State source)
    {
        // Depth grows by one at a time, so at most one state is missing. Later visits overwrite
        // the state of that depth, including what a failed branch left in it.
        if (depth == m_States.Count)
            m_States.Add(new State(source.Options.Length, source.Counts.Length, source.Letters.Length));

        var copy = m_States[depth];
        source.Options.CopyTo(copy.Options);
        source.Counts.CopyTo(copy.Counts);
        source.Placed.CopyTo(copy.Placed);
        source.Letters.CopyTo(copy.Letters);
        return copy;
    }

    /// <summary>What is still possible at one depth of the search.</summary>
    private sealed class State(int blocks, int slots, int cells)
    {
        public readonly ulong[] Options = new ulong[blocks];
        /// <summary>
        /// The number of options at the last Recount, which is how a change is noticed.
        /// </summary>
        public readonly int[] Counts = new int[slots];
        public readonly bool[] Placed = new bool[slots];
        /// <summary>
        /// One bit for each letter that a cell may still take, with A as bit 0.
        /// </summary>
        public readonly uint[] Letters = new uint[cells];
    }
}
