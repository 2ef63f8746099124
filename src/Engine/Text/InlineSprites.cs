using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>The pictures that text can hold, by name or number: the top-level groups of one sheet, in order.</summary>
public static class InlineSprites
{
    public const string Sheet = "UI/InlineSprites";

    public static IReadOnlyList<string> Names => Sprite.GroupsOf(Sheet);

    internal static Sprite[] Named(string name) => Sprite.Load(name.Contains('/') ? name : $"{Sheet}#{name}") is { } sprite ? [sprite] : [];

    internal static Sprite[] Numbered(int first, int last) => [.. Names.Skip(first).Take(last - first + 1).SelectMany(Named)];
}
