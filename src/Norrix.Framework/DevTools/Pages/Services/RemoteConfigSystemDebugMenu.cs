/*
 * Shows the remote configuration as a list of keys that unfold on a tap. OnShown waits until the
 * system is ready, then lists the values and subscribes UpdateConfigs, which rebuilds the rows
 * through Relist whenever OnConfigReady is raised.
 */
using Newtonsoft.Json;
using Norrix.Framework.DevTools.Controls;
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.DevTools.Pages.Services;

/// <summary>Every remote value, folded under its key.</summary>
public sealed class RemoteConfigSystemDebugMenu : DebugMenuPage
{
    private const float CopyButtonScale = 0.8f;

    private readonly List<Control> m_ConfigRows = [];

    private static RemoteConfigSystem Remote => RemoteConfigSystem.Instance;

    public override string GetPageTitle() => "Remote Config";

    protected override void CreateBaseUi() =>
        AddText("Status: ", () => Remote is { IsFetching: true } ? "Fetching".In(DebugText.StandardYellow) : "Idle");

    protected override void OnShown() => When(Wait.Until(() => Remote is { Ready: true }), () =>
    {
        // Removed before it is added, so that showing the page again leaves one subscription, not
        // two.
        Remote.OnConfigReady -= UpdateConfigs;
        Remote.OnConfigReady += UpdateConfigs;
        UpdateConfigs();
    });

    private static string Pretty(string value)
    {
        try
        {
            // Only text that opens with a brace is reformatted; arrays, plain values and malformed
            // JSON are shown as they came.
            return value.TrimStart().StartsWith('{') ? Json.Reformat(value) : value;
        }
        catch (JsonException)
        {
            return value;
        }
    }

    private void UpdateConfigs() => Relist(m_ConfigRows, () =>
    {
        foreach (var key in Remote.GetKeys()) AddConfig(key, Pretty(Remote.GetValueString(key) ?? ""));
    });

    private void AddConfig(string key, string value)
    {
        List<SceneObject> folded = [];
        // The handler captures the list, not its contents, so it also toggles the two rows added
        // below.
        AddButton(key, () => folded.ForEach(row => row.Active = !row.Active));
        folded.Add(AddButton("Copy", () => Clipboard.Text = value).Also(it => it.SceneObject.Scale = new Vector2(CopyButtonScale)).Inactive());
        folded.Add(AddLongText("", value).Also(it => it.ValueText.IsRich = false).Inactive());
    }
}
