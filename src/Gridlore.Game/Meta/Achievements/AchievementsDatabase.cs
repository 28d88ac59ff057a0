/*
 * Holds the player's achievements in one list, which others read through array copies and lookups.
 * LoadData fills it from the save, or, without one, from the prototypes that may start at once,
 * and makes nothing listen yet. Initialize comes after it: it publishes the instance and starts
 * tracking what is not yet completed. Later additions go through
 * AddRuntimeAchievementAndStartTrackingIt, which does both steps, and SaveData writes the list
 * back in its order.
 */
namespace Gridlore.Game.Meta.Achievements;

/// <summary>Every achievement that there is, and those that the player has, in the order in which they came.</summary>
public sealed class AchievementsDatabase : IDataPersistable
{
    public const string ALL_SAVED_ACHIEVEMENTS_KEY = "SAVED_ACHIEVEMENT_GUIDS_KEY";

    private static readonly LaunchLocal<AchievementsDatabase?> s_Instance = new();

    private readonly List<Achievement> m_AchievementsOfRuntime = [];

    /// <summary>Null until <see cref="Initialize"/> has run.</summary>
    public static AchievementsDatabase Instance => s_Instance.Value!;

    /// <summary>Each stands at the index of its id.</summary>
    public required IReadOnlyList<AchievementPrototype> AllPrototypeAchievementsInDatabase { get; init; }

    /// <summary>Others look this one up by its id, so the player has it whatever the save says.</summary>
    public required AchievementPrototype RewardedAchievementPrototype { private get; init; }

    /// <summary>
    /// A new array at each call, so a caller can hold it while the list changes.
    /// </summary>
    public IAchievement[] AllAchievementsRuntime => [.. m_AchievementsOfRuntime];
    public int NumberOfAchievementsToBeDoneInGame => AllPrototypeAchievementsInDatabase.Count;

    public void Initialize()
    {
        // Set before any tracking starts, since progress that counts days in a row may call
        // SaveData on the instance while it catches up with the clock.
        s_Instance.Value = this;
        foreach (var achievement in m_AchievementsOfRuntime.Where(it => !it.IsCompleted)) achievement.StartTrackingAchievement();
    }

    public void AddRuntimeAchievementAndStartTrackingIt(Achievement achievement)
    {
        m_AchievementsOfRuntime.Add(achievement);
        achievement.StartTrackingAchievement();
    }

    public void RemoveAchievementFromRuntime(Achievement achievement) => m_AchievementsOfRuntime.Remove(achievement);

    public Achievement FindAchivementByPrototypeId(int id) => Find(it => it.Prototype.PrototypeId == id);

    public Achievement FindACollectedAchievementForThePrototype(AchievementPrototype prototype) =>
        Find(it => it.IsCollected && it.Prototype.PrototypeId == prototype.PrototypeId);

    /// <summary>Completed is not enough: it must have been collected.</summary>
    public bool CheckUserHasCompletedRuntimeAchievementWithPrototype(AchievementPrototype prototype) =>
        m_AchievementsOfRuntime.Exists(it => it.IsCollected && it.Prototype == prototype);

    public void SaveData() => Prefs.SetJson(ALL_SAVED_ACHIEVEMENTS_KEY, m_AchievementsOfRuntime.ConvertAll(it => it.GetAchievementSaveData()));

    public void LoadData()
    {
        var saved = SafeRead.Entry<List<AchievementSaveData?>>(ALL_SAVED_ACHIEVEMENTS_KEY);
        if (saved.IsFound) saved.Value.ForEach(Restore);
        else CreateFirstTimeAchievements();

        // Runs after either branch, as a save may lack this one and its own availability check may
        // have kept it from being created.
        if (!m_AchievementsOfRuntime.Exists(it => it.Prototype == RewardedAchievementPrototype)) Create(RewardedAchievementPrototype);
    }

    private void Restore(AchievementSaveData? record)
    {
        // The id serves as an index: with 30 prototypes, 0 to 29 are accepted, while -1, 30 or a
        // null record is logged and left out, and the other records still load.
        if (record is not null && AllPrototypeAchievementsInDatabase.ElementAtOrDefault(record.AchievementPrototypeId) is { } prototype)
        {
            m_AchievementsOfRuntime.Add(new Achievement(record, prototype));
        }
        else
        {
            Log.Error($"The saved achievement with the id \"{record?.AchievementPrototypeId}\" is unknown and is dropped.");
        }
    }

    private void CreateFirstTimeAchievements()
    {
        foreach (var prototype in AllPrototypeAchievementsInDatabase)
        {
            if (prototype.AchievementAvailableCheck.CheckAchievementCanBeStarted()) Create(prototype);
        }
    }

    private void Create(AchievementPrototype prototype) => m_AchievementsOfRuntime.Add(prototype.GenerateRuntimeAchievementForThisPrototype());

    /// <summary>
    /// Gives the first match in list order and throws when there is none, so callers must ask only
    /// for what the player has.
    /// </summary>
    private Achievement Find(Predicate<Achievement> match) =>
        m_AchievementsOfRuntime.Find(match) ?? throw new InvalidOperationException("Should not happen");
}
