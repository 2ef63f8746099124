using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Vantoro.Engine.UI;

/// <summary>One font file: shapes text into glyphs and hands them to Skia. Measures in ems, and is shared by every world.</summary>
internal sealed class FontFace
{
    /// <summary>The size at which single glyphs are kept; they are scaled from it when drawn.</summary>
    public const float GlyphSize = 64;

    // Ligatures would make two letters appear at once and leave the caret nowhere to stand.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];
    private static readonly Lazy<Lazy<FontFace?>[]> Installed = new(FindInstalled);
    private static readonly Dictionary<int, FontFace?> Fallbacks = [];

    private readonly SKTypeface _typeface;
    private readonly SKFont _font;
    private readonly Lazy<HarfBuzzSharp.Font> _shaper;
    private readonly Dictionary<ushort, SKTextBlob> _glyphs = [];
    private readonly Lock _lock = new();

    private FontFace(SKTypeface typeface)
    {
        _typeface = typeface;
        _font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };
        _shaper = new(OpenShaper);
    }

    /// <summary>For drawing plain, unshaped text, as the developer overlay does.</summary>
    public SKTypeface Typeface => _typeface;

    public static FontFace? Open(string file) => SKTypeface.FromFile(file) is { } typeface ? new FontFace(typeface) : null;

    /// <summary>A font of this computer that has the character.</summary>
    public static FontFace? FallbackFor(int codePoint)
    {
        lock (Fallbacks)
        {
            if (Fallbacks.TryGetValue(codePoint, out var face))
                return face;

            return Fallbacks[codePoint] = Fallbacks.Values.FirstOrDefault(known => known?.Has(codePoint) == true)
                ?? (SKFontManager.Default.MatchCharacter(codePoint) is { } match ? new FontFace(match) : null)
                ?? Installed.Value.Select(file => file.Value).FirstOrDefault(candidate => candidate?.Has(codePoint) == true);
        }
    }

    public bool Has(int codePoint)
    {
        lock (_lock)
            return _font.ContainsGlyph(codePoint);
    }

    /// <summary>Appends the glyphs of a run of the text, in reading order.</summary>
    public void Shape(string text, int start, int length, bool rightToLeft, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Value.Shape(buffer, Features);
        if (rightToLeft)
            buffer.Reverse();

        var em = 1f / _typeface.UnitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs.Add(new Glyph
            {
                Face = this,
                Id = (ushort)infos[i].Codepoint,
                Letter = (int)infos[i].Cluster,
                Advance = positions[i].XAdvance * em,
                Offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * em,
                RightToLeft = rightToLeft,
            });
        }
    }

    public SKTextBlob BlobOf(ushort glyph)
    {
        lock (_lock)
            return _glyphs.TryGetValue(glyph, out var blob) ? blob : _glyphs[glyph] = BlobOf([glyph], [SKPoint.Empty], GlyphSize);
    }

    public SKTextBlob BlobOf(ReadOnlySpan<ushort> glyphs, ReadOnlySpan<SKPoint> positions, float size)
    {
        lock (_lock)
        {
            using var builder = new SKTextBlobBuilder();
            _font.Size = size;
            builder.AddPositionedRun(glyphs, _font, positions);
            return builder.Build()!;
        }
    }

    private HarfBuzzSharp.Font OpenShaper()
    {
        using var blob = _typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(_typeface.UnitsPerEm, _typeface.UnitsPerEm);
        font.SetFunctionsOpenType();
        return font;
    }

    /// <summary>On Linux this build of Skia cannot search by character, so the font folders are tried, plain sans faces first.</summary>
    private static Lazy<FontFace?>[] FindInstalled()
    {
        string[] folders = ["/usr/share/fonts", "/usr/local/share/fonts", Environment.GetFolderPath(Environment.SpecialFolder.Fonts)];
        var options = new EnumerationOptions { RecurseSubdirectories = true };
        return
        [
            .. folders.Where(Directory.Exists).SelectMany(folder => Directory.EnumerateFiles(folder, "*.?t?", options))
                .Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc")
                .OrderBy(file => !file.Contains("Sans", StringComparison.Ordinal))
                .ThenBy(file => Path.GetFileName(file).Replace("-Regular", "", StringComparison.Ordinal).Length)
                .ThenBy(file => file, StringComparer.Ordinal)
                .Select(file => new Lazy<FontFace?>(() => Open(file))),
        ];
    }
}
