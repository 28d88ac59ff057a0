namespace Norrix.Framework.DevTools;

/// <summary>A debug page that its maker fills from outside.</summary>
public sealed class ExternalPage : DebugMenuPage
{
    public string PageTitle { get; init; } = "";
    public bool PageEnabled { get; init; }

    public override string GetPageTitle() => PageTitle;

    public override bool ShouldCreatePage() => PageEnabled;
}
