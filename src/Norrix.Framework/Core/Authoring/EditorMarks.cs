namespace Norrix.Framework.Core.Authoring;

/// <summary>Marks a method that an authoring tool offers as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InspectorButtonAttribute(string? label = null) : Attribute
{
    public string? Label => label;
}

/// <summary>Names the member by which an authoring tool titles the dictionaries of a list.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class LocalizationDictionaryListAttribute(string elementTitleVar) : Attribute
{
    public string ElementName => elementTitleVar;
}

/// <summary>Marks a text as a localization key.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class LocalizationStringAttribute : Attribute;
