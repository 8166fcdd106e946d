using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orbisk.Desktop;

/// <summary>
/// The first swallow, the first win and the first popup of each kind each call hundreds of methods for the first time,
/// and compiling them held those frames up by tens of milliseconds. So the game's own code is compiled ahead on a
/// spare core while the loading screen shows. Nothing is run: type initialisers stay untouched.
/// </summary>
public static class Compiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private static int started;

    private static readonly Assembly[] Ours =
    [
        typeof(Runtime).Assembly,
        typeof(OrbiskGame).Assembly,
        typeof(Compiler).Assembly,
        typeof(Jitter2.World).Assembly,
        typeof(Svg.Skia.SKSvg).Assembly,
    ];

    /// <summary>Compiles every method that can be compiled without type arguments, once a process.</summary>
    public static void CompileAhead()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        new Thread(() => Array.ForEach(Ours, Compile))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Compiling ahead",
        }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = [.. e.Types.OfType<Type>()];
        }
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    TryCompile(method);
        }
    }

    private static void TryCompile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            // Some methods can only be compiled where they are called; they wait for their first call.
        }
    }
}
