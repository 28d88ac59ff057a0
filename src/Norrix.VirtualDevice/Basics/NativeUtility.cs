/*
 * Answers the utility plug-in's calls from the phone, the screen, the activity window and a stored
 * dictionary of preferences. The dictionary is loaded once, in the constructor, and saved again
 * after each change. The other answers are worked out at each call, so ActivityWindow is only
 * looked up when its flags are asked for.
 */
using System.Globalization;
using Norrix.Platform.Basics;
using Norrix.VirtualDevice.Bridge;
using Norrix.VirtualDevice.Links;

namespace Norrix.VirtualDevice.Basics;

/// <summary>The framework's utility plug-in: the country, the screen, and the preferences that an older app left behind.</summary>
public sealed class NativeUtility : StandIn
{
    /// <summary>
    /// Keyed by file and key together, with each value held as text whatever its type was.
    /// </summary>
    private readonly Dictionary<string, string> m_Preferences;

    public NativeUtility(VirtualPhone phone) : base(phone, "native-utility")
    {
        m_Preferences = LoadState<Dictionary<string, string>>();
        phone.Bridge.Register("com.norrix.NativeUtility")
            .Answers("GetCountryCode", _ => phone.Country)
            .Answers("GetScreenWidthInDP", _ => Screen.Width / Screen.Density)
            .Answers("GetScreenHeightInDP", _ => Screen.Height / Screen.Density)
            .Answers("GetWindowFlags", _ => phone.Get<ActivityWindow>().Flags)
            .Does("OpenStore", _ => phone.Get<ILinkOpener>().Open(LinkOpener.StoreAddressOf(Application.Identifier)))
            .Answers("HasPreferenceSavedDataForKey", call => Preference(call) is not null)
            .Answers("GetPreferenceString", call => Preference(call) ?? "")
            .Answers("GetPreferenceBool", call => bool.TryParse(Preference(call), out var flag) && flag)
            .Answers("GetPreferenceInt", call => int.TryParse(Preference(call), CultureInfo.InvariantCulture, out var number) ? number : 0)
            .Does("RemovePreferenceData", RemovePreference);
    }

    /// <summary>Leaves a preference as an older version of the app would have.</summary>
    public void SetPreference(string file, string key, object value)
    {
        // The invariant culture matches the one GetPreferenceInt parses with. A stored true
        // becomes "True", which GetPreferenceBool accepts, while 1.5 becomes "1.5", which
        // GetPreferenceInt answers with 0.
        m_Preferences[PathOf(file, key)] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        SaveState(m_Preferences);
    }

    private static string PathOf(string file, string key) => $"{file}/{key}";

    /// <summary>
    /// Null means that nothing is stored, which the typed answers turn into an empty text, false or
    /// 0.
    /// </summary>
    private string? Preference(NativeCall call) => m_Preferences.GetValueOrDefault(PathOf(call.Text(0), call.Text(1)));

    private void RemovePreference(NativeCall call)
    {
        // Removing an unknown key changes nothing, so nothing is written.
        if (m_Preferences.Remove(PathOf(call.Text(0), call.Text(1)))) SaveState(m_Preferences);
    }
}
