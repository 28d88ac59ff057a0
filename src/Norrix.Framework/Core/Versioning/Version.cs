namespace Norrix.Framework.Core.Versioning;

/// <summary>The framework's version.</summary>
public static class Version
{
    public const string ResourcesPathVersion = "config/norrix-version.txt";

    private static readonly LaunchLocal<string?> s_Text = new();

    public static bool IsValid => Text is not null;

    private static string? Text => s_Text.Value ??= Resources.Text(ResourcesPathVersion)?.Trim();

    public static string Get() => Text ?? "";
}
