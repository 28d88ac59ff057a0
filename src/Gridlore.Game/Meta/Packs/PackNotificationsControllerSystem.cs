/*
 * Keeps the ids of the packs that carry a badge, and the id of the latest monthly pack with a flag
 * for its announcement. SetNotificationsForMonthlyPack adds a pack, and the opened event takes it
 * off again. Each such change raises OnNumberOfPacksWithNotifyChanged, so that a view can draw the
 * count anew.
 */
namespace Gridlore.Game.Meta.Packs;

/// <summary>Remembers which packs are new to the player, and whether the latest monthly pack was announced.</summary>
public sealed class PackNotificationsControllerSystem : IDataPersistable
{
    public const string SAVE_KEY = "PACK_NOTIFICATION_CONTROLLER_SYSTEM";

    private HashSet<string> m_NewPackIdsToShowNotificationOn = [];
    private string m_LatestMonthlyPackId = "";

    public required GridloreDatabase CrosswordDB { private get; init; }
    public required GridlorePackGameEvent OnPackOpenedEvent { private get; init; }
    public required GridloreGameEvent OnNumberOfPacksWithNotifyChanged { private get; init; }

    /// <summary>
    /// True at first, so that nothing is announced before a monthly pack is registered.
    /// NewPackAvailablePopup sets it as soon as it is initialized.
    /// </summary>
    public bool HasShownNotificationPopupForLatestPackAdded { get; set; } = true;
    public int NumberOfPacksNotSeenByUserYet => m_NewPackIdsToShowNotificationOn.Count;
    public GridlorePack? MonthlyCrosswordPackNowAvailable => CrosswordDB.GetPackById(m_LatestMonthlyPackId);

    public void Initialize() => OnPackOpenedEvent.Listen(CheckRemovePackFromNotifications);

    public bool CheckPackIsNew(IPack pack) => m_NewPackIdsToShowNotificationOn.Contains(pack.PackID);

    public void CheckRemovePackFromNotifications(IPack pack)
    {
        // A player who has opened the latest pack by himself needs no announcement of it.
        if (pack.PackID == m_LatestMonthlyPackId) HasShownNotificationPopupForLatestPackAdded = true;
        if (m_NewPackIdsToShowNotificationOn.Remove(pack.PackID)) OnNumberOfPacksWithNotifyChanged.Raise();
    }

    /// <summary>
    /// When several packs are given in one go each gets its badge, but only the last is kept as the
    /// latest and announced.
    /// </summary>
    public void SetNotificationsForMonthlyPack(IPack pack)
    {
        m_NewPackIdsToShowNotificationOn.Add(pack.PackID);
        HasShownNotificationPopupForLatestPackAdded = false;
        m_LatestMonthlyPackId = pack.PackID;
        OnNumberOfPacksWithNotifyChanged.Raise();
    }

    public void SaveData() => Prefs.SetJson(SAVE_KEY, GenerateSaveData());

    public void LoadData()
    {
        if (SafeRead.Entry<PackNotificationsSaveData>(SAVE_KEY).Value is not { } saved) return;

        // A pack that the catalogue no longer holds can be neither announced nor opened to clear its badge.
        m_NewPackIdsToShowNotificationOn = [.. (saved.NewPackIds ?? []).Where(id => CrosswordDB.GetPackById(id) is not null)];
        m_LatestMonthlyPackId = saved.LatestAvailablePackId ?? "";
        // Read after the latest id is set, since the lookup uses it. A pack that is not found
        // counts as announced, even if the saved flag is false.
        HasShownNotificationPopupForLatestPackAdded = saved.HasNotificationPopupBeenShownForMonthlyPack || MonthlyCrosswordPackNowAvailable is null;
    }

    private PackNotificationsSaveData GenerateSaveData() =>
        new([.. m_NewPackIdsToShowNotificationOn], m_LatestMonthlyPackId, HasShownNotificationPopupForLatestPackAdded);

    private sealed record PackNotificationsSaveData(
        string[]? NewPackIds, string? LatestAvailablePackId, bool HasNotificationPopupBeenShownForMonthlyPack);
}
