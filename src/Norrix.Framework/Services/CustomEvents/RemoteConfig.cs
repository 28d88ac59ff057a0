namespace Norrix.Framework.Services.CustomEvents;

/// <summary>The rules, as remote configuration gives them.</summary>
public sealed class RemoteConfig
{
    public List<ComposedRule?> Conditions = [];
}
