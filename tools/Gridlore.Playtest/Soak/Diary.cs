namespace Gridlore.Playtest.Soak;

/// <summary>The last steps of a case, for the report of its failure.</summary>
public sealed class Diary
{
    private const int StepsKept = 60;

    private readonly Queue<string> m_Steps = new();
    private int m_Count;

    public void Note(string step)
    {
        if (m_Steps.Count == StepsKept) m_Steps.Dequeue();
        m_Steps.Enqueue($"{++m_Count,7} {step.ReplaceLineEndings(" ")}");
    }

    public override string ToString() => string.Join('\n', m_Steps);
}
