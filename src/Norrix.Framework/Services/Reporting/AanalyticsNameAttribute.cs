namespace Norrix.Framework.Services.Reporting;

/// <summary>Gives an enumeration member the name under which it is reported.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AanalyticsNameAttribute(string tag) : Attribute
{
    public string Tag => tag;
}
