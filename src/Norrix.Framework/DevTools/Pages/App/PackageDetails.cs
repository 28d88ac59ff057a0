namespace Norrix.Framework.DevTools.Pages.App;

/// <summary>One package of the list that the build writes.</summary>
public sealed class PackageDetails
{
    public string name = "";
    public string version = "";

    public static string GetJsonString(IEnumerable<PackageDetails> packages) => Json.Write(packages.ToList(), pretty: true);
}
