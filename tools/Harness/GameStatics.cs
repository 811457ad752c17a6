using System.Reflection;
using System.Runtime.CompilerServices;

namespace HullDown.Harness;

/// <summary>Puts the game's static fields back as a new process has them, so that one run cannot leak into the next.</summary>
internal static class GameStatics
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. Assembly.Load("HullDown.Game").GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(WithGenericBases)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    /// <summary>Notes the fields as they are now, unless an earlier run already has.</summary>
    public static void Remember() => GC.KeepAlive(Initial);

    /// <summary>The handlers on all static events, the hubs among them.</summary>
    public static int HandlerCount => Initial.Sum(entry => (entry.Field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    public static void Restore()
    {
        foreach (var (field, value) in Initial)
            field.SetValue(null, value);
    }

    // Singleton<Account> has statics of its own, and is found only as the base of Account.
    private static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            if (parent.IsGenericType && parent.Assembly == type.Assembly)
                yield return parent;
        }
    }
}
