using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Norrix.Framework.Core.Texts;

/// <summary>Reads what is noted on the members of an enumeration.</summary>
public static class AttributesHelper
{
    public static T? GetAttribute<T>(this Enum value) where T : Attribute =>
        value.GetType().GetField(value.ToString())?.GetCustomAttributes<T>().FirstOrDefault();

    /// <summary>The name that the member has in JSON.</summary>
    public static string GetName(this Enum value) =>
        value.GetAttribute<JsonPropertyAttribute>()?.PropertyName ?? value.GetAttribute<EnumMemberAttribute>()?.Value ?? value.ToString();
}
