namespace Vantoro.Engine.Audio;

/// <summary>Names a bus whose volume the game sets; a sound on any other is heard at full volume whatever the player chooses.</summary>
public sealed class AudioBusNameAttribute : NamesAttribute
{
    public override string Kind => "bus";

    public override string Within => $" whose volume the game sets, which are {string.Join(" and ", AudioBus.Known)}";

    public override bool Exists(string name) => AudioBus.Known.Contains(name);
}
