using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Orbisk.Desktop;

/// <summary>
/// The first swallow, the first win and the first popup of each kind each call hundreds of methods for the first time,
/// and compiling them held those frames up by tens of milliseconds. So the game's code, and that of the physics and SVG
/// libraries, is compiled ahead on a spare core while the loading screen shows. Nothing is run: type initialisers stay
/// untouched.
/// </summary>
/// <remarks>
/// The assemblies come compiled ahead of time, but not the generic code that they call with value types, such as a
/// dictionary keyed by an enumeration, a query over structs or the start of each awaitable step: the runtime compiles
/// each of those at its first call. So the code of every method is read for the generic methods it calls, and those
/// that take a value type are compiled too, with what they call in turn.
/// </remarks>
public static class Compiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>How far the calls of generic code are followed into the code it calls.</summary>
    private const int CallDepth = 4;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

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
        new Thread(() =>
        {
            BackgroundThreads.YieldThisOne();
            OrbiskGame.PrepareAhead();
            PrepareRecords(typeof(OrbiskGame).Assembly);
            new Compilation().Run(Ours);
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Compiling ahead",
        }.Start();
    }

    /// <summary>
    /// Makes ready the JSON form of every record that a key of the save holds: the first save of a record with a
    /// dictionary of enumerations took 10 to 25 ms of a frame, most of it in making that form.
    /// </summary>
    public static void PrepareRecords(Assembly assembly)
    {
        foreach (var record in StoredRecordsOf(assembly))
            try
            {
                Json.Prepare(record);
            }
            catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
            {
                // It is written and read only when a key holds one, and then fails as it would have.
            }
    }

    /// <summary>The records, not numbers, flags or texts, that the fields of the assembly's types keep in the save.</summary>
    public static IEnumerable<Type> StoredRecordsOf(Assembly assembly) =>
        TypesOf(assembly)
            .SelectMany(type => type.GetFields(Declared))
            .Select(field => field.FieldType)
            .Where(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Stored<>))
            .Select(type => type.GetGenericArguments()[0])
            .Where(record => !record.IsPrimitive && record != typeof(string) && !record.ContainsGenericParameters)
            .Distinct();

    /// <summary>The generic instantiations that <paramref name="method"/> calls which take a value type.</summary>
    /// <remarks>Its own generic parameters, if it has any, are left open, so it calls none that way.</remarks>
    public static IEnumerable<MethodBase> ValueTypeCallsOf(MethodBase method)
    {
        if (Body(method) is not { } code)
            yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length; )
        {
            var opCode = ReadOpCode(code, ref at);
            if (opCode.OperandType is OperandType.InlineMethod or OperandType.InlineTok)
            {
                int token = BitConverter.ToInt32(code, at);
                if (
                    Resolve(method.Module, token, typeArguments, methodArguments) is { } called
                    && TakesValueType(called)
                )
                    yield return called;
            }
            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    private sealed class Compilation
    {
        private readonly HashSet<MethodBase> compiled = [];

        public void Run(Assembly[] assemblies)
        {
            foreach (var assembly in assemblies)
            foreach (var type in TypesOf(assembly))
                if (!type.ContainsGenericParameters)
                    foreach (var method in MethodsOf(type))
                        if (!method.IsAbstract && !method.ContainsGenericParameters)
                            Compile(method, CallDepth);
        }

        private void Compile(MethodBase method, int depth)
        {
            if (!compiled.Add(method) || !TryCompile(method) || depth == 0)
                return;
            foreach (var called in SafeCallsOf(method))
                Compile(called, depth - 1);
        }

        private static IEnumerable<MethodBase> SafeCallsOf(MethodBase method)
        {
            try
            {
                return [.. ValueTypeCallsOf(method)];
            }
            catch (Exception)
            {
                return [];
            }
        }
    }

    private static byte[]? Body(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments) as MethodBase;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>A closed generic method, or one of a closed generic type, with a value type among its arguments.</summary>
    private static bool TakesValueType(MethodBase method) =>
        !method.ContainsGenericParameters
        && (
            (method.IsGenericMethod && method.GetGenericArguments().Any(HasValueType))
            || (method.DeclaringType is { IsGenericType: true } type && type.GetGenericArguments().Any(HasValueType))
        );

    private static bool HasValueType(Type type) =>
        type.IsValueType || (type.IsGenericType && type.GetGenericArguments().Any(HasValueType));

    private static OpCode ReadOpCode(byte[] code, ref int at)
    {
        short value = code[at++];
        if (value == 0xFE && at < code.Length)
            value = (short)(0xFE00 | code[at++]);
        return OpCodesByValue.TryGetValue(value, out var opCode) ? opCode : OpCodes.Nop;
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };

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

    /// <summary>Compiles the method; false when it has no code here or cannot be compiled, for any reason.</summary>
    private static bool TryCompile(MethodBase method)
    {
        try
        {
            if (method.GetMethodBody() is null)
                return false;
            var instantiation = (method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [])
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(argument => argument.TypeHandle)
                .ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation.Length > 0 ? instantiation : null);
            return true;
        }
        catch (Exception)
        {
            // Whatever cannot be compiled here is compiled at its first call as before.
            return false;
        }
    }
}
