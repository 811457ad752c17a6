using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace HullDown.Engine;

/// <summary>
/// Compiles code before it is first called. Methods are compiled on first call, and the first frame of a battle calls
/// hundreds for the first time: the hooks of every new kind of unit and all that they reach. On spare cores, while the
/// menus are shown, that costs the player nothing.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Compiles every method of the engine, its physics and the given assemblies that can be compiled without knowing its
    /// type arguments, and the generic code that they call with the type arguments filled in. It is work of the run's, aside
    /// from the game's thread, and stops after the method in hand when the run ends.
    /// </summary>
    public static Task CompileAhead(params Assembly[] game)
    {
        Assembly[] assemblies = [typeof(Precompiler).Assembly, typeof(Jitter2.World).Assembly, .. game];
        return Background.Aside("compiling ahead", stop =>
        {
            var clock = Stopwatch.StartNew();
            int compiled = 0;
            HashSet<MethodBase> seen = [];
            foreach (var assembly in assemblies)
                compiled += Compile(assembly, seen, stop);
            Log.Info($"Compiled {compiled} methods ahead in {clock.Elapsed.TotalSeconds:0.00} s{(stop.IsCancellationRequested ? ", and stopped" : "")}");
        });
    }

    private static int Compile(Assembly assembly, HashSet<MethodBase> seen, CancellationToken stop)
    {
        int compiled = 0;
        foreach (var type in TypesOf(assembly))
        {
            if (stop.IsCancellationRequested)
                break;
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;

            // Under load a type can take seconds, so the run's end is heeded between its methods too.
            foreach (var method in type.GetMethods(Declared))
                compiled += CompileWithCallees(method, seen, 0, stop);
            foreach (var constructor in type.GetConstructors(Declared & ~BindingFlags.Static))
                compiled += CompileWithCallees(constructor, seen, 0, stop);
        }

        return compiled;
    }

    /// <summary>Compiles a method, and the generic pairings that it calls, a few calls deep; nothing once it is asked to stop.</summary>
    private static int CompileWithCallees(MethodBase method, HashSet<MethodBase> seen, int depth, CancellationToken stop)
    {
        const int Deepest = 4;
        if (stop.IsCancellationRequested || !TryCompile(method))
            return 0;

        int compiled = 1;
        if (depth < Deepest)
        {
            foreach (var callee in GenericCallees.Of(method))
            {
                if (seen.Add(callee))
                    compiled += CompileWithCallees(callee, seen, depth + 1, stop);
            }
        }

        return compiled;
    }

    private static bool TryCompile(MethodBase method)
    {
        const MethodImplAttributes NotCompiled = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;
        if (method.IsAbstract || method.ContainsGenericParameters || StartsItsType(method)
            || (method.MethodImplementationFlags & NotCompiled) != 0 || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
        {
            return false;
        }

        // Compiling ahead is only a saving: a method that cannot be prepared is compiled when it is called.
        try
        {
            // Under tiered compilation, a method that implements an interface is prepared only once its address is known.
            var handle = method.MethodHandle;
            _ = handle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(handle, TypeArgumentsOf(method));
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Whether calling it would run a static constructor that must run exactly when its type is first touched.</summary>
    private static bool StartsItsType(MethodBase method) =>
        (method.IsStatic || method.IsConstructor)
        && method.DeclaringType is { TypeInitializer: not null } type
        && !type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit);

    /// <summary>Those of its type, then its own.</summary>
    private static RuntimeTypeHandle[]? TypeArgumentsOf(MethodBase method)
    {
        Type[] ofType = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        Type[] own = method.IsGenericMethod ? method.GetGenericArguments() : [];
        return ofType.Length + own.Length == 0 ? null : Array.ConvertAll([.. ofType, .. own], type => type.TypeHandle);
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
