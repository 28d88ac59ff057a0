namespace Norrix.Framework.DevTools.Pages.Cloud;

/// <summary>What the three cloud pages share: a test text to save and load, and the colours of a status.</summary>
public abstract class CloudDebugMenu : DebugMenuPage
{
    protected const string TestFile = "test-drive-data-file";

    private int m_TestDataCounter = 1;

    protected string? TestData { get; set; } = "test data ";

    protected static string Colored(ModuleStatus status) => status.ToString().In(status switch
    {
        ModuleStatus.Error => DebugColor.Red,
        ModuleStatus.Ready => DebugColor.Green,
        ModuleStatus.Initializing => Color.White,
        _ => DebugColor.Yellow,
    });

    protected void ModifyData() => TestData += m_TestDataCounter++;
}
