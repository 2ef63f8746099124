using System.Reflection;

namespace Vantoro.Engine.Flow;

/// <summary>Answers the calls that scripts make: its public methods are the ones they may name.</summary>
public interface IBaseScriptMethodProvider
{
    /// <summary>True while the flow is only looking ahead, when a call must change nothing.</summary>
    bool IsCalledInForecast { get; set; }
}

/// <summary>A script that cannot be read or run.</summary>
public sealed class ScriptException(string message) : Exception(message);

/// <summary>What scripts run against: the variables, and the methods of a provider type.</summary>
public sealed class ScriptContext(FlowVariables variables, Type providerType)
{
    private readonly ILookup<string, MethodInfo> _methods = providerType
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(method => !method.IsSpecialName)
        .ToLookup(method => method.Name);

    public FlowVariables Variables { get; } = variables;

    /// <summary>Without a provider a call answers true, 0 or nothing.</summary>
    public IBaseScriptMethodProvider? Provider { get; set; }

    public IEnumerable<string> MethodNames => _methods.Select(overloads => overloads.Key);

    public bool IsForecasting
    {
        get => Variables.IsTentative;
        internal set
        {
            Variables.IsTentative = value;
            Provider?.IsCalledInForecast = value;
        }
    }

    public MethodInfo FindMethod(string name, Type[] arguments)
    {
        if (!_methods.Contains(name))
        {
            throw new ScriptException($"there is no function '{name}'{LikelyName.Hint(name, MethodNames)}");
        }

        return _methods[name].FirstOrDefault(method => method.GetParameters().Select(p => p.ParameterType).SequenceEqual(arguments))
            ?? throw new ScriptException($"{name} takes {string.Join(" or ", _methods[name].Select(Signature))}");
    }

    internal object? Call(string name, object?[] arguments)
    {
        var method = FindMethod(name, [.. arguments.Select(argument => argument?.GetType() ?? typeof(void))]);
        var answer = Provider is null ? null : method.Invoke(Provider, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        return answer ?? Type.GetTypeCode(method.ReturnType) switch
        {
            TypeCode.Boolean => true,
            TypeCode.Int32 => 0,
            TypeCode.String => "",
            _ => null,
        };
    }

    internal static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.Int32 => "a number",
        TypeCode.String => "a text",
        _ => "nothing",
    };

    private static string Signature(MethodInfo method) =>
        $"({string.Join(", ", method.GetParameters().Select(parameter => Describe(parameter.ParameterType)))})";
}
