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
    /// type arguments.
    /// </summary>
    public static Task CompileAhead(params Assembly[] game)
    {
        Assembly[] assemblies = [typeof(Precompiler).Assembly, typeof(Jitter2.World).Assembly, .. game];
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            var clock = Stopwatch.StartNew();
            int compiled = 0;
            foreach (var assembly in assemblies)
                compiled += Compile(assembly);
            Log.Info($"Compiled {compiled} methods ahead in {clock.Elapsed.TotalSeconds:0.00} s");
            done.SetResult();
        })
        {
            Name = "Compiling ahead",
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        };
        thread.Start();
        return done.Task;
    }

    private static int Compile(Assembly assembly)
    {
        int compiled = 0;
        foreach (var type in TypesOf(assembly))
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;

            // A type whose static constructor must run exactly when first touched would run it here, on the wrong thread.
            bool startsPrecisely = type.TypeInitializer is not null && !type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit);
            foreach (var method in type.GetMethods(Declared))
                compiled += TryCompile(method.MethodHandle, method, startsPrecisely && method.IsStatic) ? 1 : 0;
            foreach (var constructor in type.GetConstructors(Declared & ~BindingFlags.Static))
                compiled += TryCompile(constructor.MethodHandle, constructor, startsPrecisely) ? 1 : 0;
        }

        return compiled;
    }

    private static bool TryCompile(RuntimeMethodHandle handle, MethodBase method, bool startsType)
    {
        const MethodImplAttributes NotCompiled = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;
        if (startsType || method.IsAbstract || method.ContainsGenericParameters
            || (method.MethodImplementationFlags & NotCompiled) != 0 || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
        {
            return false;
        }

        // Compiling ahead is only a saving: a method that cannot be prepared is compiled when it is called.
        try
        {
            // Under tiered compilation, a method that implements an interface is prepared only once its address is known.
            _ = handle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(handle);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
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
