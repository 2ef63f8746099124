namespace Vek;

/// <summary>The boot stages at which services are created.</summary>
[Flags]
public enum ServiceLoaderFlag { None = 0, PostFrameworkRules = 1, PostGameRules = 2 }

/// <summary>Names the boot stage that creates a service. <see cref="ServiceManager"/> holds the order within a stage.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ServiceLoaderAttribute(ServiceLoaderFlag flag, int loadPriority = 100) : Attribute
{
    public ServiceLoaderFlag Flag { get; } = flag;
    public int LoadPriority { get; } = loadPriority;
}
