/*
 * Declares the command line switches as fields, each with its own parser, and registers them on
 * the root command in the constructor. After parsing, the caller hands the ParseResult to the
 * methods ending in Of, which turn the raw values into settings, device options and trials. A
 * switch that was not given reads as null, and SettingsOf then puts a default in its place. A
 * value that was given but cannot be understood becomes a parse error instead, so it does not fall
 * back to the default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Gridlore.Game.Composition;
using Norrix.VirtualDevice;

namespace Gridlore.Desktop;

/// <summary>The command line.</summary>
internal sealed class Options : RootCommand
{
    private static readonly string[] s_TimeFormats = ["yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd'T'HH:mm:ss", "yyyy-MM-dd"];

    private readonly Option<VirtualScreen?> m_Device = Parsed(
        "--device", "phone|small-phone|tablet", "The device that the game runs on. Default: phone.", "phone, small-phone or tablet", ScreenNamed);

    /// <summary>
    /// A relative path is resolved against the current directory here. Blank text gives null and so
    /// is refused.
    /// </summary>
    private readonly Option<string?> m_DataFolder = Parsed(
        "--data-dir", "DIR", "Where the player's files are kept. Default: Gridlore in the local application data.", "a folder",
        text => string.IsNullOrWhiteSpace(text) ? null : Path.GetFullPath(text));

    /// <summary>
    /// "us" becomes "US", while "USA" and "U1" are refused. Only the form is checked, not whether
    /// such a country exists.
    /// </summary>
    private readonly Option<string?> m_Country = Parsed(
        "--country", "XX", "The device's country. Default: that of device.json, else the system's.", "two letters, such as US",
        text => text.Length == 2 && text.All(char.IsAsciiLetter) ? text.ToUpperInvariant() : null);

    private readonly Option<DateTime?> m_Now = Parsed(
        "--now", "2027-01-02T10:00", "Where the device's clock starts. Default: the real time.", "a time such as 2027-01-02T10:00", TimeWritten);

    private readonly Option<bool> m_Developer = new("--developer") { Description = "Runs a development build, with its debug menu." };

    private readonly Option<StartUpTrial?> m_Trial = new("--time-start") { Hidden = true };

    private readonly Option<LaunchTrial?> m_LaunchTrial = new("--time-launch") { Hidden = true };

    public Options() : base("Gridlore, a daily crossword game.")
    {
        // A switch has to be in this list to be recognised; its field alone does not add it to the
        // command.
        foreach (var option in (Option[])[m_Device, m_DataFolder, m_Country, m_Now, m_Developer, m_Trial, m_LaunchTrial]) Add(option);
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// could be empty, and the data would land in a Gridlore folder under the current directory.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Gridlore");

    public StartUpTrial? TrialOf(ParseResult parsed) => parsed.GetValue(m_Trial);

    public LaunchTrial? LaunchTrialOf(ParseResult parsed) => parsed.GetValue(m_LaunchTrial);

    public DeviceOptions DeviceOf(ParseResult parsed) =>
        new() { Country = parsed.GetValue(m_Country), SystemRegion = DeviceOptions.ReadSystemRegion() };

    public LaunchSettings SettingsOf(ParseResult parsed) => new()
    {
        App = GridloreIdentity.App,
        Screen = parsed.GetValue(m_Device) ?? VirtualScreen.Phone,
        DataFolder = parsed.GetValue(m_DataFolder) ?? DefaultDataFolder,
        Clock = parsed.GetValue(m_Now) is { } start ? new ShiftedClock(start) : TimeProvider.System,
        IsDevelopmentBuild = parsed.GetValue(m_Developer),
    };

    private static VirtualScreen? ScreenNamed(string name) => name switch
    {
        "phone" => VirtualScreen.Phone,
        "small-phone" => VirtualScreen.SmallPhone,
        "tablet" => VirtualScreen.Tablet,
        _ => null,
    };

    /// <summary>
    /// A date alone means midnight, so "2027-01-02" gives 2027-01-02 00:00. Years 1901 to 8999
    /// pass, which keeps ShiftedClock's arithmetic far from the ends of the DateTime range.
    /// </summary>
    private static DateTime? TimeWritten(string text) =>
        DateTime.TryParseExact(text, s_TimeFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) && time.Year is > 1900 and < 9000
            ? time
            : null;

    /// <summary>
    /// Builds a switch whose parse function returns null for text it does not accept. That null is
    /// turned into an error naming the switch, the expected form and the text.
    /// </summary>
    private static Option<T?> Parsed<T>(string name, string helpName, string description, string expected, Func<string, T?> parse)
    {
        return new Option<T?>(name) { HelpName = helpName, Description = description, CustomParser = Parse };

        T? Parse(ArgumentResult result)
        {
            var text = result.Tokens[0].Value;
            var value = parse(text);
            if (value is null) result.AddError($"{name} takes {expected}, not '{text}'.");
            return value;
        }
    }
}
