namespace Norrix.Framework.Core.Authoring;

/// <summary>Which files and plug-ins a phone build packs. The running application never reads it.</summary>
public sealed record PluginsBuilderConfig(
    bool Manifest = true, bool BuildScript = true, bool ShrinkerRules = true, bool Utility = true, bool Ads = true,
    bool Analytics = true, bool Attribution = true, bool Cloud = true, bool Notifications = true, bool Rating = true);

/// <summary>What a build's plug-in installation has put in place.</summary>
public sealed record PluginsInstallConfig(string Version, List<string> InstalledFiles, List<string> InstalledPackages);

/// <summary>Names the build file behind a switch.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PluginsFileAttribute(string file, string renamedFile) : Attribute
{
    public string File => file;
    public string RenamedFile => renamedFile;
}

/// <summary>Names the platforms of the plug-in behind a switch.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PluginsPluginAttribute(bool android = true, bool ios = true) : Attribute
{
    public bool Android => android;
    public bool Ios => ios;
}
