namespace Vantoro.Engine;

/// <summary>The moments of a frame at which engine systems work, in order. Physics comes once for each fixed step.</summary>
public enum FramePhase { Input, Physics, Animation, Rig, Layout, EndOfFrame }

/// <summary>An engine service that lives as long as its world and is made on first use. One that is disposable is disposed with the world.</summary>
public abstract class WorldSystem
{
    /// <summary>Within a phase, lower runs first.</summary>
    protected internal virtual int Order => 0;

    protected internal virtual void Run(FramePhase phase) { }
}

/// <summary>Marks a static method without parameters that clears static state; it runs whenever a world replaces an earlier one.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WorldResetAttribute : Attribute;
