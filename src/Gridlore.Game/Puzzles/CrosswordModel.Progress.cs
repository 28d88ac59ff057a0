namespace Gridlore.Game.Puzzles;

// The saved records, one for each play context, and their way into and out of the run-time state.
public sealed partial class CrosswordModel
{
    private Dictionary<CrosswordType, CrosswordRuntimeData> m_CrosswordRunTimeData = [];

    public bool HasBeenLoadedThisSession { get; set; }
    public bool HasBoughtRevealWrongForThisCrossword { get; set; }

    /// <summary>Whether See Wrong is switched on.</summary>
    public bool IsRevealWordsEnabled { get; set; }

    /// <summary>Whether play has started.</summary>
    public bool HasStartboardBeenShown { get; set; }

    public bool IsReplayBoard { get; set; }
    public int SecondsSpentOnThisCrossword { get; set; }
    public int StarsAwardedForCrossword { get; set; }

    /// <summary>The context that the run-time state describes.</summary>
    public CrosswordType CurrentCrosswordType { get; private set; }

    /// <summary>While the puzzle is on the board, its state is newer than any record, and no screen may parse over it.</summary>
    public bool IsInPlay { get; private set; }

    public void BeginPlay(CrosswordType type)
    {
        EndPlay();
        Restore(type);
        IsInPlay = true;
    }

    public void EndPlay() => IsInPlay = false;

    /// <summary>Loads the progress if need be, and makes the run-time state describe a context.</summary>
    public CrosswordModel Restore(CrosswordType type = CrosswordType.DEFAULT)
    {
        TryLoadCrosswordProgress();
        ParseRuntimeDataToModelDependingOnType(type);
        return this;
    }

    public void TryLoadCrosswordProgress()
    {
        if (HasBeenLoadedThisSession || !Prefs.Has(CrosswordID)) return;

        HasBeenLoadedThisSession = true;
        ReadRecords();
    }

    public void ParseRuntimeDataToModelDependingOnType(CrosswordType type)
    {
        if (IsInPlay) return;

        m_CrosswordRunTimeData.GetValueOrDefault(type, CrosswordRuntimeData.Unplayed).RestoreInto(this);
        CurrentCrosswordType = type;
    }

    public void SaveCrosswordProgress(CrosswordType type)
    {
        TryLoadCrosswordProgress();
        m_CrosswordRunTimeData[type] = CrosswordRuntimeData.Of(this);
        WriteRecords();
    }

    public void DeleteProgress(CrosswordType type)
    {
        TryLoadCrosswordProgress();
        m_CrosswordRunTimeData.Remove(type);
        WriteRecords();
    }

    public void DeleteAllProgress()
    {
        m_CrosswordRunTimeData.Clear();
        WriteRecords();
    }

    public bool DoesCrosswordHaveProgressInDefault()
    {
        if (!Prefs.Has(CrosswordID)) return false;

        ReadRecords();
        return m_CrosswordRunTimeData.ContainsKey(CrosswordType.DEFAULT);
    }

    /// <summary>Makes the run-time state that of a puzzle never opened. The records stay.</summary>
    public void ClearData()
    {
        CrosswordRuntimeData.Unplayed.RestoreInto(this);
        HasBeenLoadedThisSession = false;
    }

    public void ClearDataForBoardReplay()
    {
        ClearData();
        HasStartboardBeenShown = true;
        IsReplayBoard = true;
    }

    /// <summary>Has no effect: it is a date that is unlocked, in the player's record.</summary>
    public void SetCrosswordToUnlocked()
    {
    }

    private void ReadRecords() =>
        m_CrosswordRunTimeData = SafeRead.Entry<Dictionary<CrosswordType, CrosswordRuntimeData>>(CrosswordID,
            records => records.Values.All(record => record?.Fits(this) == true)).Or([]);

    private void WriteRecords() => Prefs.SetJson(CrosswordID, m_CrosswordRunTimeData);
}
