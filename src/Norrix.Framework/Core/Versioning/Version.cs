/*
 * Loads the version text when first asked and keeps it, trimmed, for the launch; a missing
 * resource is not remembered but looked up again.
 */
namespace Norrix.Framework.Core.Versioning;

/// <summary>The framework's version.</summary>
public static class Version
{
    public const string ResourcesPathVersion = "config/norrix-version.txt";

    private static readonly LaunchLocal<string?> s_CacheVersionFile = new();

    public static bool IsValid => Text is not null;

    private static string? Text => s_CacheVersionFile.Value ??= Resources.Text(ResourcesPathVersion)?.Trim();

    public static string Get() => Text ?? "";
}
