namespace Norrix.Framework.Services.Reporting;

/// <summary>Turns enumeration values into the names that analytics knows them by.</summary>
public static class AnalyticsNameStringExtension
{
    /// <summary>The member's tag, or else its name in lower case.</summary>
    public static string GetAnalyticsName(this Enum value) =>
        value.GetAttribute<AanalyticsNameAttribute>()?.Tag ?? value.ToString().ToLowerInvariant();
}
