namespace Vantoro.Fennick;

/// <summary>Marks an authored text that names a record of the game's rules, such as an activity.</summary>
public sealed class RuleNameAttribute<TRule> : NamesAttribute where TRule : class, IStorage
{
    public override string Kind => typeof(TRule).Name.TrimStart('I').ToLowerInvariant();

    public override bool Exists(string name) => FennickRules.Contains<TRule>(name);
}
