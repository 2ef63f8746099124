namespace Vantoro.Engine.Flow;

/// <summary>The kinds of object that a <see cref="FlowPlayer"/> can pause on.</summary>
[Flags]
public enum FlowKinds
{
    None = 0,
    FlowFragments = 1,
    Dialogues = 2,
    DialogueFragments = 4,
    Hubs = 8,
    Jumps = 16,
    Conditions = 32,
    Instructions = 64,
    Pins = 128,
    Connections = 256,
    Stops = FlowFragments | Dialogues | DialogueFragments,
    Wiring = Hubs | Jumps | Conditions | Instructions | Pins | Connections,
    All = Stops | Wiring,
}

/// <summary>Anything the flow passes through: a content object, a pin or a connection.</summary>
public abstract class FlowObject
{
    public ulong Id { get; set; }

    public virtual FlowKinds Kind => FlowKinds.None;

    /// <summary>The script that runs when the flow leaves this object.</summary>
    internal virtual ScriptInstruction? Effect => null;

    /// <summary>An id that depends on the name alone, so saves and rules stay valid as content grows. All have 19 digits.</summary>
    public static ulong IdOf(ReadOnlySpan<char> name)
    {
        var hash = 14695981039346656037UL;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * 1099511628211UL;
        }

        return (hash >> 4) | (1UL << 60);
    }
}
