using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Xml;
using System.Xml.Serialization;

namespace OstmereGames.Serialize;

/// <summary>Turns a record into XML or JSON text and back. Only the JSON side passes failures on.</summary>
public static class SerializeToString
{
    private static readonly XmlReaderSettings WithoutDtds = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    private static readonly JsonSerializerOptions FieldsOnly = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties } },
    };

    /// <summary>
    /// Makes ahead what reading and writing these records in XML will need, which on first use takes tens of milliseconds for
    /// each type; safe on any thread.
    /// </summary>
    public static void PrepareXml(params ReadOnlySpan<Type> types)
    {
        foreach (var type in types)
            _ = new XmlSerializer(type);
    }

    /// <inheritdoc cref="PrepareXml"/>
    public static void PrepareJson(params ReadOnlySpan<Type> types)
    {
        foreach (var type in types)
            _ = FieldsOnly.GetTypeInfo(type);
    }

    /// <summary>The XML text of a record; empty when it cannot be written.</summary>
    public static string XmlSerializeToString(object? objectInstance)
    {
        if (objectInstance is null)
            return "";

        try
        {
            using var text = new StringWriter(CultureInfo.InvariantCulture);
            new XmlSerializer(objectInstance.GetType()).Serialize(text, objectInstance);
            return text.ToString();
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>The record in an XML text; null when there is none to be read.</summary>
    public static object? XmlDeserializeFromString(string? objectData, Type type)
    {
        if (string.IsNullOrEmpty(objectData))
            return null;

        try
        {
            using var reader = XmlReader.Create(new StringReader(objectData), WithoutDtds);
            return new XmlSerializer(type).Deserialize(reader);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <inheritdoc cref="XmlDeserializeFromString(string, Type)"/>
    public static T? XmlDeserializeFromString<T>(string? objectData) =>
        XmlDeserializeFromString(objectData, typeof(T)) is T record ? record : default;

    public static string JsonSerializeToString(object objectInstance) => JsonSerializer.Serialize(objectInstance, FieldsOnly);

    public static object? JsonDeserializeFromString(string objectData, Type type) =>
        JsonSerializer.Deserialize(objectData, type, FieldsOnly);

    public static T? JsonDeserializeFromString<T>(string objectData) => JsonSerializer.Deserialize<T>(objectData, FieldsOnly);

    private static void DropProperties(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo field || field.IsDefined(typeof(NonSerializedAttribute)))
                type.Properties.RemoveAt(i);
        }
    }
}
