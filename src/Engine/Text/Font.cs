namespace Vantoro.Engine.UI;

[Flags]
public enum FontStyle { Normal = 0, Bold = 1, Italic = 2, Underline = 4, LowerCase = 8, UpperCase = 16, Strikethrough = 64 }

/// <summary>A weight of the game's typeface, with its bold and italic forms: Regular, Medium, SemiBold, Bold or ExtraBold.</summary>
public sealed class Font : IResource<Font>
{
    private static readonly Font[] Weights =
        [new("Regular", "Bold"), new("Medium", "Bold"), new("SemiBold", "ExtraBold"), new("Bold", "ExtraBold"), new("ExtraBold", "ExtraBold")];

    private readonly Lazy<FontFace>[] _faces;

    private Font(string weight, string bolder)
    {
        Name = weight;
        _faces = [Open(weight), Open(bolder), Open(weight == "Regular" ? "Italic" : weight + "Italic"), Open(bolder + "Italic")];
    }

    public static Font Default => Weights[1];

    public string Name { get; }

    /// <summary>Finds a weight by the end of the path, so "Bold" and "Fonts/OpenSans-Bold" are the same.</summary>
    public static Font? Load(string path)
    {
        var weight = path[(path.LastIndexOfAny(['/', '-']) + 1)..];
        return weight == nameof(Default) ? Default : Array.Find(Weights, font => font.Name.Equals(weight, StringComparison.OrdinalIgnoreCase));
    }

    public override string ToString() => Name;

    /// <summary>A typeface of this computer that has the character, which the game's own lacks; for text drawn outside a world.</summary>
    public static SkiaSharp.SKTypeface? FallbackFor(int codePoint) => FontFace.FallbackFor(codePoint)?.Typeface;

    internal FontFace Face(FontStyle style) => _faces[(int)(style & (FontStyle.Bold | FontStyle.Italic))].Value;

    private static Lazy<FontFace> Open(string face) => new(() =>
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Fonts", $"OpenSans-{face}.ttf");
        return FontFace.Open(file) ?? throw new FileNotFoundException("A font is missing from the build.", file);
    });
}
