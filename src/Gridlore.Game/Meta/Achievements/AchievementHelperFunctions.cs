using System.Formats.Nrbf;

namespace Gridlore.Game.Meta.Achievements;

/// <summary>Turns a flag, a count, a moment or a set of weekdays into MS-NRBF bytes and back.</summary>
/// <remarks>Reading never makes a type that the bytes name: anything but these four shapes is refused.</remarks>
public static class AchievementHelperFunctions
{
    private const int RootId = 1;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const int DaysInAWeek = 7;
    private const byte PrimitiveMember = 0;

    private enum Primitive : byte { Boolean = 1, Int32 = 8, Int64 = 9, UInt64 = 16 }

    public static byte[] ObjectToByteArray(object value)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        foreach (var number in (int[])[RootId, NoHeaderId, MajorVersion, MinorVersion]) writer.Write(number);

        WriteRoot(writer, value);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are broken or hold another shape.</exception>
    public static object ByteArrayToObject(byte[] bytes) => Decode(bytes) switch
    {
        PrimitiveTypeRecord<bool> flag => flag.Value,
        PrimitiveTypeRecord<int> count => count.Value,
        PrimitiveTypeRecord<DateTime> moment => moment.Value,
        SZArrayRecord<int> { Length: <= DaysInAWeek } days when days.GetArray().All(day => day is >= 0 and < DaysInAWeek) =>
            days.GetArray().Select(day => (DayOfWeek)day).ToHashSet(),
        _ => throw new InvalidDataException("The bytes hold no known shape."),
    };

    /// <exception cref="InvalidDataException">The bytes are broken or hold something else.</exception>
    public static T ByteArrayTo<T>(byte[] bytes) =>
        ByteArrayToObject(bytes) is T value ? value : throw new InvalidDataException($"The bytes hold no {typeof(T).Name}.");

    private static SerializationRecord Decode(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes));
        }
        catch (Exception exception)
        {
            // The decoder has half a dozen exceptions for broken input, and they all mean the same here.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static void WriteRoot(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case bool flag:
                WriteClass(writer, "System.Boolean", ("m_value", Primitive.Boolean));
                writer.Write(flag);
                break;
            case int count:
                WriteClass(writer, "System.Int32", ("m_value", Primitive.Int32));
                writer.Write(count);
                break;
            case DateTime moment:
                // The second member is the ticks again, with the kind in its top bits: none, for a time on the wall clock.
                WriteClass(writer, "System.DateTime", ("ticks", Primitive.Int64), ("dateData", Primitive.UInt64));
                writer.Write(moment.Ticks);
                writer.Write((ulong)moment.Ticks);
                break;
            case HashSet<DayOfWeek> days:
                writer.Write((byte)SerializationRecordType.ArraySinglePrimitive);
                writer.Write(RootId);
                writer.Write(days.Count);
                writer.Write((byte)Primitive.Int32);
                foreach (var day in days) writer.Write((int)day);
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} cannot be saved as progress.", nameof(value));
        }
    }

    /// <summary>Writes all of a system class but its members' values.</summary>
    private static void WriteClass(BinaryWriter writer, string name, params (string Name, Primitive Type)[] members)
    {
        writer.Write((byte)SerializationRecordType.SystemClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(name);
        writer.Write(members.Length);
        foreach (var member in members) writer.Write(member.Name);
        foreach (var _ in members) writer.Write(PrimitiveMember);
        foreach (var member in members) writer.Write((byte)member.Type);
    }
}
