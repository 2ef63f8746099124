namespace Vantoro.Fennick;

/// <summary>The buffs that were shaping the child's mood.</summary>
public sealed class CharacterMoodState : ISaveData
{
    public List<Buff> Buffs { get; set; } = [];
}
