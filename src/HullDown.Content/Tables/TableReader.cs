/*
 * Read picks a reader by the wanted .NET type and calls itself for the items of lists, the values
 * of maps and the fields of rows, passing down a Faults that knows the place. A null result means
 * that a fault was added, and it makes the enclosing list, map or row null too. A fault that
 * leaves a usable value, such as a number out of bounds, is only noted, so the rules of the row
 * still run. The caller must therefore look at the faults and not just at the result.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace HullDown.Content.Tables;

/// <summary>Turns JSON into rows. Unlike a serialiser it goes on after a fault, so an author sees them all at once.</summary>
internal static class TableReader
{
    /// <summary>The value; null when it or a part of it could not be read.</summary>
    public static object? Read(JsonElement json, Type type, Faults faults, WithinAttribute? bounds = null)
    {
        // A nullable type is read as its plain one, so a written null is refused even there;
        // leaving the field out keeps the default.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return json.ValueKind == JsonValueKind.String ? json.GetString() : Refuse(faults, "a text");
        if (type == typeof(bool))
            return ReadSwitch(json, faults);
        if (type == typeof(int) || type == typeof(float))
            return ReadNumber(json, type == typeof(int), faults, bounds);
        if (type == typeof(Vector2) || type == typeof(Vector3))
            return ReadVector(json, type == typeof(Vector2) ? 2 : 3, faults);
        if (type.IsEnum)
            return ReadName(json, type, faults);
        if (type.IsArray)
            return ReadList(json, type.GetElementType()!, faults, bounds);
        if (json.ValueKind != JsonValueKind.Object)
            return Refuse(faults, "an object");

        // JsonDocument keeps repeated names, and the later value would silently win.
        foreach (var (name, count) in json.EnumerateObject().CountBy(field => field.Name))
            faults.Require(count == 1, name, "is given more than once");

        return type.IsAssignableTo(typeof(IDictionary)) ? ReadMap(json, type, faults, bounds) : ReadRow(json, type, faults);
    }

    private static object? Refuse(Faults faults, string expected)
    {
        faults.Add($"must be {expected}");
        return null;
    }

    private static object? ReadSwitch(JsonElement json, Faults faults) =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : Refuse(faults, "true or false");

    private static object? ReadNumber(JsonElement json, bool whole, Faults faults, WithinAttribute? bounds)
    {
        // The order matters: GetSingle throws on anything but a number. A value like 1e50 becomes
        // infinity as a float and is refused here, as is 1.5 where a whole number is wanted.
        if (json.ValueKind != JsonValueKind.Number || (whole && !json.TryGetInt32(out _)) || !float.IsFinite(json.GetSingle()))
            return Refuse(faults, whole ? "a whole number" : "a number");

        var number = json.GetSingle();
        if (bounds is not null && number < bounds.Least)
            faults.Add(FormattableString.Invariant($"must be at least {bounds.Least}"));
        if (bounds is not null && number > bounds.Most)
            faults.Add(FormattableString.Invariant($"must be at most {bounds.Most}"));

        // Without the cast to object both branches would become float, and a boxed float cannot be
        // set on an int property.
        return whole ? json.GetInt32() : (object)number;
    }

    private static object? ReadVector(JsonElement json, int size, Faults faults)
    {
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() != size)
            return Refuse(faults, $"a list of {size} numbers");

        // The length is already known to be 2 or 3, so the second arm means 3. Null comes through
        // when one of the numbers was refused.
        return ReadList(json, typeof(float), faults, null) switch
        {
            float[] { Length: 2 } numbers => new Vector2(numbers),
            float[] numbers => new Vector3(numbers),
            _ => null,
        };
    }

    /// <summary>
    /// IsDefined takes only the exact name of a member. Enum.Parse alone would also accept a number
    /// in quotes.
    /// </summary>
    private static object? ReadName(JsonElement json, Type type, Faults faults) =>
        json.ValueKind == JsonValueKind.String && Enum.IsDefined(type, json.GetString()!)
            ? Enum.Parse(type, json.GetString()!)
            : Refuse(faults, "one of " + string.Join(", ", Enum.GetNames(type)));

    private static object? ReadList(JsonElement json, Type itemType, Faults faults, WithinAttribute? bounds)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return Refuse(faults, "a list");

        // ToArray reads every item before the test for null, so one bad item doesn't hide the
        // faults of those after it.
        var items = json.EnumerateArray().Select((item, index) => Read(item, itemType, faults.At(index), bounds)).ToArray();
        if (items.Contains(null))
            return null;

        // The property needs an array of its own item type, not object[]; CopyTo unboxes the items
        // into it.
        var list = Array.CreateInstance(itemType, items.Length);
        items.CopyTo(list, 0);
        return list;
    }

    /// <summary>
    /// The type must be a generic dictionary with text keys and a parameterless constructor. The
    /// bounds apply to each value.
    /// </summary>
    private static IDictionary? ReadMap(JsonElement json, Type type, Faults faults, WithinAttribute? bounds)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var whole = true;
        foreach (var entry in json.EnumerateObject())
        {
            if (Read(entry.Value, type.GenericTypeArguments[1], faults.At(entry.Name), bounds) is { } value)
                map[entry.Name] = value;
            else
                whole = false;
        }

        return whole ? map : null;
    }

    private static object? ReadRow(JsonElement json, Type type, Faults faults)
    {
        var row = Activator.CreateInstance(type)!;
        // Init setters count as writable, while computed properties and a static Current have no
        // setter and so are not fields.
        var properties = type.GetProperties().Where(property => property.CanWrite)
            .ToDictionary(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name));
        var whole = true;
        foreach (var field in json.EnumerateObject())
        {
            if (!properties.TryGetValue(field.Name, out var property))
                faults.Add(field.Name, "is not one of the fields " + string.Join(", ", properties.Keys));
            else if (Read(field.Value, property.PropertyType, faults.At(field.Name), BoundsOf(property)) is { } value)
                property.SetValue(row, value);
            else
                whole = false;
        }

        // Activator doesn't enforce required members, so they are found by the attribute the
        // compiler puts on them. A field that is present but unreadable isn't also reported as
        // missing.
        foreach (var (name, _) in properties.Where(property => property.Value.IsDefined(typeof(RequiredMemberAttribute))))
            whole &= faults.Require(json.TryGetProperty(name, out _), name, "is missing");

        // A row's own rules run only when its required fields are filled, so they can use them
        // without testing for null.
        if (!whole)
            return null;

        (row as IChecked)?.Check(faults);
        return row;
    }

    private static WithinAttribute? BoundsOf(PropertyInfo property) => property.GetCustomAttribute<WithinAttribute>();
}
