namespace Norrix.Framework.Core.Authoring;

/// <summary>Makes assets in an authoring tool. In the running application it does nothing.</summary>
public static class AssetHelper
{
    public static void Create<T>(string path, bool select) { }
}
