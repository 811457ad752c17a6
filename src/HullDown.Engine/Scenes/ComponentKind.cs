using System.Collections.Concurrent;
using System.Reflection;

namespace HullDown.Engine.Scenes;

/// <summary>What reflection tells about a component type, looked up once: its run order and the hooks it overrides.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    private ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        RecurringHooks = [.. Enum.GetValues<Hook>().Where(hook => hook < Hook.Create && Overrides(type, hook))];
    }

    public int Order { get; }

    public Hook[] RecurringHooks { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    private static bool Overrides(Type type, Hook hook) =>
        type.GetMember($"On{hook}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));
}
