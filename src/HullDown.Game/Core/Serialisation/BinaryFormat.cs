/*
 * Turns a record into bytes and back for saving and for deep copies. Write puts a length-prefixed
 * type name ahead of the binary XML, and Read takes them in the same order, using the name to
 * choose the serializer. Both build it in SerializerOf, so the two sides agree on known types and
 * references.
 */
using System.Collections.Frozen;
using System.Runtime.Serialization;
using System.Xml;

namespace OstmereGames.Serialize;

/// <summary>Records as bytes: the name of the record's type, then its data contract in binary form.</summary>
/// <remarks>Reading makes only the expected type or the game's own serialisable types, whatever the bytes name.</remarks>
internal static class BinaryFormat
{
    /// <summary>
    /// Keyed by ToString because Write stores that same text; renaming or moving a type makes its
    /// older data unreadable.
    /// </summary>
    private static readonly FrozenDictionary<string, Type> OwnTypes = typeof(BinaryFormat).Assembly.GetExportedTypes()
        .Where(type => type.IsDefined(typeof(SerializableAttribute), inherit: false) && !type.IsGenericType)
        .ToFrozenDictionary(type => type.ToString());

    public static byte[] Write(object record)
    {
        using var bytes = new MemoryStream();
        new BinaryWriter(bytes).Write(record.GetType().ToString());
        // The writer must be closed before ToArray, or buffered XML would be missing.
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(bytes, null, null, ownsStream: false))
            SerializerOf(record.GetType()).WriteObject(writer, record);

        return bytes.ToArray();
    }

    public static object? Read(byte[] data, Type expected)
    {
        using var bytes = new MemoryStream(data);
        var name = new BinaryReader(bytes).ReadString();
        // The expected type is compared first, so a generic such as a list can be read though
        // OwnTypes leaves it out. An unknown name gives null, which fails the check below.
        var type = name == expected.ToString() ? expected : OwnTypes.GetValueOrDefault(name);
        if (!expected.IsAssignableFrom(type))
            throw new SerializationException($"The data does not hold a {expected.Name}.");

        using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, XmlDictionaryReaderQuotas.Max);
        return SerializerOf(type).ReadObject(reader);
    }

    /// <summary>
    /// Preserving references lets a record hold one object twice, or a cycle, and get the same
    /// shape back.
    /// </summary>
    private static DataContractSerializer SerializerOf(Type type) =>
        new(type, new DataContractSerializerSettings { KnownTypes = OwnTypes.Values, PreserveObjectReferences = true });
}
