/*
 * Reads the package list from a JSON resource when the page's rows are built, and adds a name, a
 * version and a separator for each package.
 */
namespace Norrix.Framework.DevTools.Pages.App;

/// <summary>The packages that the build was made with.</summary>
public sealed class DependencyManagerDebugMenuPage : DebugMenuPage
{
    private const string Resource = "DependencyManager/PackageDetails.json";

    public override string GetPageTitle() => "Dependency Manager";

    protected override void CreateBaseUi()
    {
        // Without a readable list the page stays empty; an empty list still gets the heading.
        if (SafeRead.File<List<PackageDetails>>(Resources.PathOf(Resource)).Value is not { } packages)
        {
            Log.Info("NULL");
            return;
        }

        AddLongText("Installed Packages".Green());
        foreach (var package in packages)
        {
            AddText("Name:", package.name.Green());
            AddText("Version:", package.version.Green());
            AddText("--------");
        }
    }
}
