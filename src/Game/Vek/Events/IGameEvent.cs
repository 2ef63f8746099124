namespace Vek;

/// <summary>Whether an event may fire any number of times in a session, or once.</summary>
public enum EventFiring { Stateless, OneShot }

/// <summary>Which children follow an event.</summary>
public enum ChildEventHandling { All, Random, Prioritised }

/// <summary>The component that an event acts on; anything but <see cref="None"/> needs an invoker.</summary>
public enum InvocationTarget { None, Invoker, Player, Camera, Target }

/// <summary>A child event with a delay of its own.</summary>
public record struct DelayedEvent([property: EventName] string Name, [property: Bounds(0)] float Delay) : INamed;

/// <summary>Names the component that stands for this one as the target of events.</summary>
public interface ITargetComponent
{
    Component? TargetComponent { get; }
}

/// <summary>A plain object that does the work of a component.</summary>
public interface IController
{
    SceneObject Owner { get; }
    ManagedBehaviour Behaviour { get; }
}

/// <summary>A named happening that rule data defines and anything can fire.</summary>
[DataModel(0, DataModelMode.DontSave)]
public interface IGameEvent : IStorage, IPriority, ICategory
{
    float Delay { get; }
    float ChildDelay { get; }
    bool HasChildren { get; }
    int InvocationCount { get; }
    string FiredPropertyName { get; }
    string HasFiredPropertyName { get; }

    bool IsInCategory(string? category);

    bool IsSpecificType(Type type);

    bool CanInvoke();
}
