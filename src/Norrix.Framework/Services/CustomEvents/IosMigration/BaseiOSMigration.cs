/*
 * Gives migrations typed access to the old preferences and a common way to carry a key over. A
 * Migrate...Key method passes its reader and its OnMigrate...Key hook to MigrateKey, which reads
 * the value, gives it to the hook and then removes the key if asked. A subclass overrides the
 * hooks for the types it carries and calls those methods from Migrate.
 */
namespace Norrix.Framework.Services.CustomEvents.IosMigration;

/// <summary>Carries preferences of the earlier iOS edition over. On any other platform every key is absent.</summary>
public abstract class BaseiOSMigration
{
    public abstract bool HasData { get; }

    /// <summary>
    /// Null off iOS, which makes the readers below answer null, false or an empty string.
    /// InjectPreferencesSystem can put another source in its place.
    /// </summary>
    protected IiOSNativeSystemPreferences? PreferencesSystem { get; private set; } = FactoryPrefsIosSystem.CreatePrefsSystemForThisPlatform();

    public abstract void Migrate(bool force = false);

    public void InjectPreferencesSystem(IiOSNativeSystemPreferences prefSystem) => PreferencesSystem = prefSystem;

    public bool HasKey(string key) => PreferencesSystem?.HasKey(key) ?? false;
    public void RemoveKey(string key) => PreferencesSystem?.RemoveKey(key);

    public double? GetDoubleKey(string key) => PreferencesSystem?.GetPreferenceDouble(key);
    public int? GetIntKey(string key) => PreferencesSystem?.GetPreferenceInt(key);
    public bool? GetBoolKey(string key) => PreferencesSystem?.GetPreferenceBool(key);
    public string GetStringKey(string key) => PreferencesSystem?.GetPreferenceString(key) ?? "";

    public void MigrateDoubleKey(string key, bool deleteKey) => MigrateKey(key, deleteKey, GetDoubleKey, OnMigrateDoubleKey);
    public void MigrateIntKey(string key, bool deleteKey) => MigrateKey(key, deleteKey, GetIntKey, OnMigrateIntKey);
    public void MigrateBoolKey(string key, bool deleteKey) => MigrateKey(key, deleteKey, GetBoolKey, OnMigrateBoolKey);
    public void MigrateStringKey(string key, bool deleteKey) => MigrateKey(key, deleteKey, GetStringKey, OnMigrateStringKey);

    /// <summary>
    /// The hooks do nothing by default, so migrating a key with deleteKey set and no override
    /// removes its value without carrying it.
    /// </summary>
    protected virtual void OnMigrateDoubleKey(string key, double? data) { }
    protected virtual void OnMigrateIntKey(string key, int? data) { }
    protected virtual void OnMigrateBoolKey(string key, bool? data) { }
    protected virtual void OnMigrateStringKey(string key, string value) { }

    private void MigrateKey<T>(string key, bool deleteKey, Func<string, T> read, Action<string, T> migrate)
    {
        // The hook runs before the removal, so a key whose hook throws is still there for another
        // try.
        migrate(key, read(key));
        if (deleteKey) RemoveKey(key);
    }
}
