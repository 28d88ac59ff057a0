namespace Norrix.Framework.Core.Startup;

/// <summary>Keeps the framework's own screens by name.</summary>
public sealed class NorrixUi : Module<NorrixUi>
{
    public Dictionary<string, SceneObject> Cache { get; } = [];
}
