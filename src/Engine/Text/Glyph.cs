using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>How a letter moves: once as it appears, or all the time.</summary>
internal enum LetterEffect { None, Fade, Wave, Bounce, Shake, Size, Offset }

/// <summary>What the markup says of a letter. A missing colour is the label's; the scale is a share of the label's size.</summary>
internal readonly record struct LetterStyle(
    FontStyle Font, float Scale = 1, Color? Color = null, float Alpha = 1, LetterEffect Motion = default, LetterEffect Entrance = default,
    Sprite[]? Frames = null, float FramesPerSecond = 0);

/// <summary>A shaped glyph, or without a face an inline sprite. Advance and offset are in ems, the position in pixels, y down.</summary>
internal struct Glyph
{
    public FontFace? Face;
    public ushort Id;
    public int Letter;
    public float Advance;
    public Vector2 Offset;
    public bool RightToLeft;
    public Vector2 Position;
}
