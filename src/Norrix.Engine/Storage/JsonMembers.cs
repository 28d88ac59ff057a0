using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Norrix.Engine.Storage;

/// <summary>Decides which members of a record are stored, and how they are read back.</summary>
internal sealed class JsonMembers(bool fieldsOnly) : DefaultContractResolver
{
    protected override List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        var members = base.GetSerializableMembers(objectType);
        if (!fieldsOnly) return members;

        return [.. members.Where(member => member is FieldInfo || member.IsDefined(typeof(JsonPropertyAttribute)))
            .OrderBy(member => Depth(member.DeclaringType))];
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);

        // A stored list replaces the default list; it must not be appended to it.
        if (property.Writable) property.ObjectCreationHandling ??= ObjectCreationHandling.Replace;
        return property;
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
