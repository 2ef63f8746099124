using System.Reflection;

namespace Vek;

/// <summary>Marks a method that may be called by its name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteCallAttribute : Attribute
{
    /// <summary>Calls the first marked method of that name, on any of the target's components, that takes the arguments.</summary>
    public static object? CallMethod(SceneObject? target, string methodName, params object?[]? args)
    {
        args ??= [];
        foreach (var component in target.OrNull()?.Components ?? [])
        {
            var method = component.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .FirstOrDefault(method =>
                    method.Name == methodName && method.IsDefined(typeof(RemoteCallAttribute)) && Takes(method, args));
            if (method is not null)
                return method.Invoke(component, args);
        }
        return null;
    }

    private static bool Takes(MethodInfo method, object?[] args) => method.GetParameters() is var parameters
        && parameters.Length == args.Length && parameters.Zip(args).All(pair => pair.First.ParameterType.IsInstanceOfType(pair.Second));
}
