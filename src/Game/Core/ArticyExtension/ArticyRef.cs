/*
 * Wraps a content object's id and looks the object up in ArticyDatabase at each request. Parse
 * reads the hexadecimal form that ToString writes, as well as decimal ids and technical names.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>A reference to a content object. Scenes write it as the object's technical name or its id.</summary>
public readonly record struct ArticyRef(ulong Id)
{
    public bool HasReference => GetObject() is not null;

    /// <summary>
    /// Null becomes id 0.
    /// </summary>
    public static ArticyRef To(ContentObject? target) => new(target?.Id ?? 0);

    public static List<ArticyRef> ToAll(IEnumerable<ContentObject> targets) => [.. targets.Select(To)];

    /// <summary>
    /// An id is accepted without checking that it exists, whereas an unknown name throws.
    /// </summary>
    public static ArticyRef Parse(string text) => TryParseId(text, out var id)
        ? new ArticyRef(id)
        : To(ArticyDatabase.GetObject(text) ?? throw new FormatException($"The story has nothing called '{text}'"));

    /// <summary>
    /// "0x1F" and "31" both give 31.
    /// </summary>
    public static bool TryParseId(string text, out ulong id) => text.StartsWith("0x", StringComparison.Ordinal)
        ? ulong.TryParse(text.AsSpan(2), NumberStyles.HexNumber, null, out id)
        : ulong.TryParse(text, out id);

    public ContentObject? GetObject() => ArticyDatabase.GetObject(Id);

    public T? GetObject<T>() where T : class => GetObject() as T;

    public override string ToString() => $"0x{Id:X}";
}
