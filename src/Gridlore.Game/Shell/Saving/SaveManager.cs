namespace Gridlore.Game.Shell.Saving;

/// <summary>Loads and saves the game systems, always in the same order.</summary>
public sealed class SaveManager(IEnumerable<IDataPersistable> persistableData)
{
    private readonly List<IDataPersistable> m_SaveableData = [.. persistableData];

    public void AddPersistableItem(IDataPersistable persistableDataItem) => m_SaveableData.Add(persistableDataItem);

    // Both walks go by index, so that a system added on the way is included.
    public void LoadAllData()
    {
        for (var i = 0; i < m_SaveableData.Count; i++) m_SaveableData[i].LoadData();
    }

    public void SaveAllData()
    {
        for (var i = 0; i < m_SaveableData.Count; i++) m_SaveableData[i].SaveData();
    }
}
