namespace Vantoro.Fennick;

/// <summary>The buffs that were shaping the child's mood.</summary>
public sealed class CharacterMoodState : ISaveData
{
    /// <summary>Every buff whose rule is marked as applied.</summary>
    public static CharacterMoodState Default =>
        new() { Buffs = [.. FennickRules.Get<Buff>().Where(buff => buff.IsApplied).Select(buff => buff.Copy())] };

    public List<Buff> Buffs { get; set; } = [];
}
