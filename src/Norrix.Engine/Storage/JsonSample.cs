/*
 * Builds JSON text by walking the contracts that the resolver gives, so that it names the members
 * a real read would set. The contract's kind picks the shape, and list items, dictionary values
 * and members are made by the same method in turn. The set of open types is shared by those nested
 * calls and ends the recursion.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Norrix.Engine.Storage;

/// <summary>Makes up the text of a record of some type, with one element in each list and every member set, as a rehearsal reads it.</summary>
internal sealed class JsonSample(IContractResolver members)
{
    private const string Nothing = "null";
    private const string Word = "\"a\"";
    private const int DeepestNesting = 8;

    /// <summary>
    /// The types on the path from the root to the current value, not all those met: two members of
    /// one type are both written out.
    /// </summary>
    private readonly HashSet<Type> m_Open = [];

    public string Of(Type type)
    {
        // A type within itself ends in null, so a node with a list of nodes gives [null] there.
        // Depth is tested first, because a type added here but refused would never be removed.
        if (m_Open.Count >= DeepestNesting || !m_Open.Add(type)) return Nothing;

        try
        {
            return members.ResolveContract(type) switch
            {
                JsonPrimitiveContract => PrimitiveOf(Nullable.GetUnderlyingType(type) ?? type),
                JsonObjectContract record => ObjectOf(record),
                JsonArrayContract { CollectionItemType: { } item } list when !list.CreatedType.IsArray || list.CreatedType.GetArrayRank() == 1 => $"[{Of(item)}]",
                JsonDictionaryContract dictionary => DictionaryOf(dictionary),
                _ => Nothing,
            };
        }
        finally
        {
            m_Open.Remove(type);
        }
    }

    /// <summary>
    /// An enum has its underlying type's code, so it gives 0; a Guid has none of these and gives
    /// null.
    /// </summary>
    private static string PrimitiveOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "false",
        TypeCode.Char or TypeCode.String => Word,
        TypeCode.DateTime => "\"2000-01-01T00:00:00\"",
        TypeCode.SByte or TypeCode.Byte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32
            or TypeCode.Int64 or TypeCode.UInt64 or TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "0",
        _ => Nothing,
    };

    private string ObjectOf(JsonObjectContract record)
    {
        var text = new StringBuilder("{");
        // A constructor parameter often shares its property's name, which is written once.
        var members = record.Properties.Where(member => member.Writable).Concat(record.CreatorParameters);
        foreach (var member in members.Where(member => !member.Ignored && member.PropertyType is not null).DistinctBy(member => member.PropertyName))
        {
            if (text.Length > 1) text.Append(',');
            text.Append(JsonConvert.ToString(member.PropertyName)).Append(':').Append(Of(member.PropertyType!));
        }

        return text.Append('}').ToString();
    }

    private string DictionaryOf(JsonDictionaryContract dictionary)
    {
        var key = dictionary.DictionaryKeyType switch
        {
            { IsEnum: true } enumType when Enum.GetNames(enumType) is [var first, ..] => first,
            { } keyType when keyType == typeof(string) => "a",
            _ => null,
        };
        // A dictionary of int by string gives {"a":0}; other kinds of key leave it empty.
        return key is null || dictionary.DictionaryValueType is not { } value ? "{}" : $"{{{JsonConvert.ToString(key)}:{Of(value)}}}";
    }
}
