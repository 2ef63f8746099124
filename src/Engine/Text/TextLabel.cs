using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>Shaped, wrapped rich text, on a canvas or in the world. Its measurements are up to date whenever they are read.</summary>
public partial class TextLabel : Graphic, ILayoutSource
{
    private readonly TextLayout _layout = new();
    private readonly TextLayout _trial = new();
    private (string Text, Font Font, FontStyle Style, float Size, bool Rich, bool RightToLeft) _shapedFrom;
    private (ShapedText Text, Vector2 Box, Vector2 Sizes, float Spacing, bool Wrap, Anchor Alignment, int Lines) _laidOutFrom;
    private (ShapedText Text, float Size, float Width, float Spacing) _measuredFrom;
    private ShapedText? _shaped;
    private float _naturalWidth;
    private float _wrappedHeight;

    [Authored, System.Diagnostics.CodeAnalysis.AllowNull] public string Text { get; set => SetLook(ref field, value ?? ""); } = "";
    [Authored] public Font Font { get; set => SetLook(ref field, value); } = Font.Default;
    [Authored, Bounds(0)] public float FontSize { get; set => SetLook(ref field, value); } = 32;
    [Authored("style")] public FontStyle FontStyle { get; set => SetLook(ref field, value); }
    [Authored("align")] public Anchor Alignment { get; set => SetLook(ref field, value); } = Anchor.Center;

    /// <summary>Turn this off for whatever the player typed.</summary>
    [Authored] public bool RichText { get; set => SetLook(ref field, value); } = true;
    [Authored] public bool Wrap { get; set => SetLook(ref field, value); } = true;
    [Authored] public bool RightToLeft { get; set => SetLook(ref field, value); }

    /// <summary>The height of a line as a multiple of the font size.</summary>
    [Authored] public float LineSpacing { get; set => SetLook(ref field, value); } = 1.3f;

    /// <summary>Whether to use the largest size between the limits at which the text fits its rectangle.</summary>
    [Authored] public bool AutoSize { get; set => SetLook(ref field, value); }
    [Authored, Bounds(0)] public float MinFontSize { get; set => SetLook(ref field, value); } = 20;

    /// <summary>The font size, until it is set.</summary>
    [Authored, Bounds(0)] public float MaxFontSize { get => field > 0 ? field : FontSize; set => SetLook(ref field, value); }
    [Authored] public int MaxVisibleCharacters { get; set => SetLook(ref field, value); } = int.MaxValue;
    [Authored, Bounds(0)] public int MaxVisibleLines { get; set => SetLook(ref field, value); } = int.MaxValue;
    [Authored] public Color ShadowColor { get; set => SetLook(ref field, value); }
    [Authored] public Vector2 ShadowOffset { get; set => SetLook(ref field, value); } = new(0, -3);
    [Authored] public Color OutlineColor { get; set => SetLook(ref field, value); }
    [Authored, Bounds(0)] public float OutlineWidth { get; set => SetLook(ref field, value); } = 3;

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => Shaped.Letters;

    /// <summary>What a reader sees of a rich text: its letters, with the tags that the markup knows taken out and a sprite as one mark.</summary>
    public static string LettersOf(string richText) => new Markup(richText, FontStyle.Normal, 1, rich: true).Letters;
    public int CharacterCount => PlainText.Length;
    public int LineCount => LaidOut.Lines.Count;
    public float FittedFontSize => LaidOut.FontSize;

    /// <summary>The width without wrapping.</summary>
    public float PreferredWidth => Measure().X;

    /// <summary>The height when wrapped to the present width.</summary>
    public float PreferredHeight => Measure().Y;

    private protected override Color DefaultColor => Palette.Ink;

    private float LargestSize => AutoSize ? MaxFontSize : FontSize;
    private float WrapWidth => Wrap && LocalRect.Width > 0 ? LocalRect.Width : float.MaxValue;

    private ShapedText Shaped
    {
        get
        {
            var from = (Text, Font, FontStyle, FontSize, RichText, RightToLeft);
            if (_shaped is null || from != _shapedFrom)
                (_shapedFrom, _shaped) = (from, new ShapedText(new Markup(Text, FontStyle, FontSize, RichText), Font, RightToLeft));

            return _shaped;
        }
    }

    private TextLayout LaidOut
    {
        get
        {
            var sizes = new Vector2(AutoSize ? Math.Min(MinFontSize, MaxFontSize) : FontSize, LargestSize);
            var from = (Shaped, LocalRect.Size, sizes, LineSpacing, Wrap, Alignment, MaxVisibleLines);
            if (from != _laidOutFrom)
            {
                _laidOutFrom = from;
                Fit(sizes.X, sizes.Y);
                _layout.Place(Shaped, LocalRect.Width, Alignment.Fraction().X);
                ForgetRuns();
            }

            return _layout;
        }
    }

    LayoutSize ILayoutSource.Measure(Axis axis) => new(0, MathF.Ceiling(Measure()[(int)axis]), 0);

    /// <summary>The caret's x before a character, in the label's coordinates.</summary>
    internal float CaretX(int index)
    {
        var layout = LaidOut;
        var x = LocalRect.Width * Alignment.Fraction().X;
        foreach (ref var glyph in Shaped.Glyphs)
        {
            var isAhead = glyph.Letter >= index;
            x = glyph.Position.X + (isAhead == glyph.RightToLeft ? layout.AdvanceOf(Shaped, glyph) : 0);
            if (isAhead)
                break;
        }

        return LocalRect.X + x;
    }

    private Vector2 Measure()
    {
        var from = (Shaped, LargestSize, WrapWidth, LineSpacing);
        if (from != _measuredFrom)
        {
            _measuredFrom = from;
            _trial.Break(Shaped, LargestSize, float.MaxValue, LineSpacing);
            _naturalWidth = _trial.Size.X;
            _trial.Break(Shaped, LargestSize, WrapWidth, LineSpacing);
            _wrappedHeight = _trial.Size.Y;
        }

        return new Vector2(_naturalWidth, _wrappedHeight);
    }

    private void Fit(float smallest, float largest)
    {
        if (FitsAt(largest) || smallest >= largest)
            return;

        while (largest - smallest > 0.5f)
        {
            var middle = (smallest + largest) / 2;
            (smallest, largest) = FitsAt(middle) ? (middle, largest) : (smallest, middle);
        }

        FitsAt(smallest);
    }

    private bool FitsAt(float size)
    {
        _layout.Break(Shaped, size, WrapWidth, LineSpacing);
        var box = LocalRect.Size;
        return box == Vector2.Zero
            || (_layout.Size.X <= box.X + 0.5f && _layout.Size.Y <= box.Y + 0.5f
                && !_layout.SplitsWords && _layout.Lines.Count <= MaxVisibleLines);
    }
}
