using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orbisk.Desktop;

/// <summary>
/// The first swallow, the first win and the first popup of each kind each call hundreds of methods for the first time,
/// and compiling them held those frames up by tens of milliseconds. So the game's code, and that of the physics and SVG
/// libraries, is compiled ahead on a spare core while the loading screen shows. Nothing is run: type initialisers stay
/// untouched.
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
        foreach (var type in TypesOf(assembly))
            if (!type.ContainsGenericParameters)
                foreach (var method in MethodsOf(type))
                    if (!method.IsAbstract && !method.ContainsGenericParameters)
                        TryCompile(method);
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }

    private static MethodBase[] MethodsOf(Type type)
    {
        try
        {
            return [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
        }
        catch (Exception)
        {
            return [];
        }
    }

    private static void TryCompile(MethodBase method)
    {
        try
        {
            if (method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Whatever cannot be compiled here, for any reason, is compiled at its first call as before.
        }
    }
}
