namespace Vek;

/// <summary>The commands that a component offers, by key and in order; "None" always comes first.</summary>
public sealed class CommandTable : OrderedDictionary<string, ICommand>
{
    public const string NoneKey = "None";

    public CommandTable() => Add(NoneKey, new NullObjectCommand());

    /// <summary>Appends the other table's commands.</summary>
    public CommandTable With(CommandTable? other)
    {
        foreach (var (key, command) in other ?? [])
            TryAdd(key, command);
        return this;
    }
}
