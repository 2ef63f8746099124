using System.Reflection;
using System.Reflection.Emit;

namespace Vantoro.Tools;

/// <summary>
/// The component types that the program's code creates, read from its compiled methods: <c>Add&lt;T&gt;()</c>,
/// <c>Add(typeof(T))</c>, and any helper that hands its type argument or <see cref="Type"/> parameter on to one of them.
/// </summary>
internal static class CodeCreations
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly OpCode[] OneByte = new OpCode[256], TwoByte = new OpCode[256];

    static CodeCreations()
    {
        foreach (var code in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (OpCode)field.GetValue(null)!))
            (code.Size == 1 ? OneByte : TwoByte)[(byte)code.Value] = code;
    }

    public static HashSet<Type> Find(IReadOnlyCollection<Assembly> assemblies)
    {
        var bodies = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Select(Read).OfType<Body>().ToList();

        // The two ways in which the engine attaches a component; everything else reaches one of them.
        var creators = typeof(SceneObject).GetMethods(Declared)
            .Where(method => method.Name is "Add" or "Attach" && method.GetParameters() is [{ ParameterType: var type }] && type == typeof(Type))
            .Select(Key).ToHashSet();
        while (bodies.Where(body => !creators.Contains(Key(body.Method)) && body.HandsOnAType(creators)).Select(body => Key(body.Method)).ToList() is [_, ..] found)
            creators.UnionWith(found);

        return [.. bodies.SelectMany(body => body.Creates(creators)).Where(IsConcreteComponent)];
    }

    public static bool IsConcreteComponent(Type type) =>
        type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters && !type.Name.StartsWith('<');

    /// <summary>A method stands for its definition, so that every closed form of a generic one counts as the same method.</summary>
    private static (Module, int) Key(MethodBase method) => (method.Module, method.MetadataToken);

    private static Body? Read(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return null;
        var typeArguments = method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        var body = new Body(method);
        for (var at = 0; at < code.Length;)
        {
            var op = code[at] == 0xFE ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType)
            {
                var token = BitConverter.ToInt32(code, at);
                try
                {
                    if (op.OperandType == OperandType.InlineMethod)
                        body.Calls.Add(method.Module.ResolveMethod(token, typeArguments, methodArguments)!);
                    else if (method.Module.ResolveMember(token, typeArguments, methodArguments) is Type named)
                        body.Types.Add(named);
                }
                catch (ArgumentException)
                {
                    // A member of a library the program does not load here cannot be a component of its own.
                }
            }

            at += OperandSize(op, code, at);
        }

        return body;
    }

    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };

    private sealed class Body(MethodBase method)
    {
        public MethodBase Method { get; } = method;

        public List<MethodBase> Calls { get; } = [];

        /// <summary>Types the body names as values, as <c>typeof</c> does.</summary>
        public List<Type> Types { get; } = [];

        /// <summary>Whether what this method creates depends on what its caller gives it: a type argument or a <see cref="Type"/>.</summary>
        public bool HandsOnAType(HashSet<(Module, int)> creators)
        {
            var calls = CreatorCalls(creators).ToList();
            return calls.Count > 0 && (Method.GetParameters().Any(parameter => parameter.ParameterType == typeof(Type))
                || Types.Any(type => type.IsGenericParameter)
                || calls.SelectMany(Arguments).Any(type => type.ContainsGenericParameters));
        }

        /// <summary>The types made here: those a creator is called with, and those named beside a call to one.</summary>
        public IEnumerable<Type> Creates(HashSet<(Module, int)> creators)
        {
            var calls = CreatorCalls(creators).ToList();
            return calls.Count == 0 ? [] : calls.SelectMany(Arguments).Concat(Types);
        }

        private IEnumerable<MethodBase> CreatorCalls(HashSet<(Module, int)> creators) => Calls.Where(call => creators.Contains(Key(call)));

        private static IEnumerable<Type> Arguments(MethodBase call) =>
            (call is MethodInfo { IsGenericMethod: true } ? call.GetGenericArguments() : []).Concat(call.DeclaringType?.GetGenericArguments() ?? []);
    }
}
