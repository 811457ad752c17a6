using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace HullDown.Engine.Scenes;

/// <summary>
/// Copies an object tree field by field. References into the tree come to point into the copy; assets, other scene objects and
/// foreign types are shared; the game's own records and the collections that hold them are duplicated.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();
    private static readonly ConcurrentDictionary<Type, bool> OwnTypes = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyShape(root);
        foreach (var component in copier.originals)
            copier.CopyFields(component, copier.copies[component]);
        return copy;
    }

    private static FieldInfo[] FindCopiedFields(Type type)
    {
        var own = type.GetFields(Declared).Where(field =>
            !field.IsDefined(typeof(NotCopiedAttribute))
            && !field.FieldType.IsDefined(typeof(NotCopiedAttribute))
            && type.GetEvent(field.Name, Declared) is null);
        return [.. type.BaseType is { } parent ? FindCopiedFields(parent) : [], .. own];
    }

    /// <summary>Whether a type comes from the engine or from something built on it.</summary>
    private static bool IsOwn(Type type) => OwnTypes.GetOrAdd(type, static type =>
    {
        var engine = typeof(TreeCopier).Assembly;
        return type.Assembly == engine || type.Assembly.GetReferencedAssemblies().Any(name => name.FullName == engine.FullName);
    });

    private static object NewLike(object original)
    {
        var type = original.GetType();
        return type.GetConstructor(Declared, Type.EmptyTypes)?.Invoke(null)
            ?? (original is Component
                ? throw new InvalidOperationException($"{original} needs a parameterless constructor to be copied.")
                : RuntimeHelpers.GetUninitializedObject(type));
    }

    private SceneObject CopyShape(SceneObject original)
    {
        List<SceneItem> contents = [];
        foreach (var component in original.Components)
        {
            originals.Add(component);
            contents.Add(Remember(component, (Component)NewLike(component)));
        }

        foreach (var child in original.Transform.Children)
            contents.Add(CopyShape(child.Object));

        return Remember(original, new SceneObject(original.Name, contents) { Tag = original.Tag, Layer = original.Layer, Active = original.Active });
    }

    private object CopyFields(object original, object copy)
    {
        foreach (var field in CopiedFields.GetOrAdd(original.GetType(), FindCopiedFields))
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        return copy;
    }

    private object? CopyValue(object? value) => value switch
    {
        null or string or Asset or Enum => value,
        ValueType => value is ITuple || IsOwn(value.GetType()) ? CopyFields(value, RuntimeHelpers.GetObjectValue(value)) : value,
        _ when copies.TryGetValue(value, out object? known) => known,
        SceneItem => value,
        Delegate operation => Rebind(operation),
        Array array => CopyArray(array),
        _ when IsOwn(value.GetType()) && !value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) =>
            CopyFields(value, Remember(value, NewLike(value))),
        IEnumerable items => CopyCollection(items),
        _ => value,
    };

    private Delegate? Rebind(Delegate operation) => Delegate.Combine(Array.ConvertAll(operation.GetInvocationList(), single =>
        single.Target is SceneItem target && copies.TryGetValue(target, out object? copy)
            ? single.Method.CreateDelegate(single.GetType(), copy)
            : single));

    private Array CopyArray(Array original)
    {
        var copy = Remember(original, (Array)original.Clone());
        var element = original.GetType().GetElementType()!;
        if (original.Rank == 1 && (!element.IsValueType || IsOwn(element) || element.IsAssignableTo(typeof(ITuple))))
        {
            for (int i = 0; i < original.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i)), i);
        }

        return copy;
    }

    private object CopyCollection(IEnumerable original)
    {
        var type = original.GetType();
        var kind = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (kind == typeof(Dictionary<,>))
        {
            var table = Remember(original, (IDictionary)NewLike(original));
            foreach (DictionaryEntry entry in (IDictionary)original)
                table.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
            return table;
        }

        if (kind != typeof(List<>) && kind != typeof(HashSet<>) && kind != typeof(Queue<>) && kind != typeof(Stack<>))
            return original;

        object?[] values = [.. original.Cast<object?>().Select(CopyValue)];
        var items = Array.CreateInstance(type.GenericTypeArguments[0], values.Length);
        Array.Copy(values, items, values.Length);
        if (kind == typeof(Stack<>))
            Array.Reverse(items);
        return Remember(original, Activator.CreateInstance(type, [items])!);
    }

    private T Remember<T>(object original, T copy) where T : class
    {
        copies[original] = copy;
        return copy;
    }
}
