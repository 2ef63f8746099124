using Vantoro.Fennick.Model;

namespace Vantoro.Fennick;

/// <summary>
/// Marks an authored text that names an item of one kind, as a page's photo names a photo: the game reads the item as that kind,
/// and an item of another kind is taken for none.
/// </summary>
public sealed class ItemNameAttribute<TItem> : LineAttribute where TItem : GameItem
{
    public override string Kind => RecordWords.Of(typeof(TItem));

    public override IEnumerable<string> Known => FennickRules.Get<GameItem>().OfType<TItem>().Select(item => item.Name);

    public override string? Problem(string line)
    {
        if (FennickRules.Unread<GameItem>())
            return null;
        return FennickRules.Get<GameItem>().FirstOrDefault(item => item.Name == line) switch
        {
            TItem => null,
            { } other => $"'{line}' is {RecordWords.A(RecordWords.Of(other.GetType()))}, where the game takes {RecordWords.A(Kind)} here",
            null => LikelyName.Of(line, Known) is { Length: > 0 } closest ? $"there is no item '{line}' (the closest is '{closest}')" : $"there is no item '{line}'",
        };
    }
}
