namespace Gridlore.Game.Shell.Saving;

/// <summary>A game system that keeps its state between launches, under a key of its own.</summary>
public interface IDataPersistable
{
    void SaveData();

    /// <summary>With nothing stored, the system keeps or takes its first-run defaults.</summary>
    void LoadData();
}
