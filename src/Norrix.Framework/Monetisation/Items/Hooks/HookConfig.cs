using Newtonsoft.Json;

namespace Norrix.Framework.Monetisation.Items.Hooks;

/// <summary>Ties an item id to a handler and that handler's settings.</summary>
[JsonConverter(typeof(HookConfigConverter))]
public sealed class HookConfig
{
    public string ItemId = "";
    public string Hook = "";

    /// <summary>The handler's settings, as JSON text.</summary>
    public string? Data;
}
