/*
 * Builds colours from floats, bytes, packed hex numbers or text, and turns them back to hex
 * digits. Text goes through TryParse, which sends anything without a leading # to the name table
 * and unpacks the rest through FromRgb; Parse is the same path with an exception on failure. The
 * operators work on all four channels, alpha included, without clamping, so sums and differences
 * may leave 0 to 1 until ToHex clamps them.
 */
using System.Globalization;

namespace Vantoro.Engine;

/// <summary>A colour with straight alpha, each channel 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 1, 0);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);

    /// <summary>
    /// Has to stay below the colours it lists: static fields are set in textual order, so above
    /// them it would store transparent black for each.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = White,
        ["black"] = Black,
        ["clear"] = Clear,
        ["gray"] = Gray,
        ["grey"] = Gray,
        ["red"] = Red,
        ["green"] = Green,
        ["blue"] = Blue,
        ["yellow"] = Yellow,
        ["cyan"] = Cyan,
        ["magenta"] = Magenta,

        // The game's palette.
        ["ink"] = FromRgb(0x4a3340),
        ["paper"] = FromRgb(0xfffaf2),
        ["wall"] = FromRgb(0xf7e8cb),
        ["sage"] = FromRgb(0x8fae8b),
        ["teal"] = FromRgb(0x3f7b80),
        ["sky"] = FromRgb(0xbfe0e6),
        ["terracotta"] = FromRgb(0xd9764f),
        ["mustard"] = FromRgb(0xe8b04b),
        ["rose"] = FromRgb(0xe9a39a),
        ["plum"] = FromRgb(0x8a5a78),
        ["wood"] = FromRgb(0xb9824f),
    };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => a + b * -1;

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromRgb(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// The difference may have negative channels, which is why subtraction must not clamp.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    /// <summary>Reads #rgb, #rgba, #rrggbb, #rrggbbaa or a colour's name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // Null fails the pattern too and is looked up as an empty name, which is not in the table,
        // so it gives false.
        if (text is not ['#', .. var digits])
            return Named.TryGetValue(text ?? "", out color);
        // Short forms double each digit: f80 becomes ff8800, and four digits become eight with
        // their own alpha.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length is 6)
            digits += "ff";
        // The length test is needed because a shorter run such as five digits parses as a number
        // too.
        var valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba) && digits.Length is 8;
        // For 8fae8b80 the shift leaves 8fae8b as the colour, and the low byte 80 gives an alpha
        // of 128/255.
        color = valid ? FromRgb(rgba >> 8).WithAlpha((byte)rgba / 255f) : default;
        return valid;
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>RRGGBBAA or RRGGBB, without a leading #.</summary>
    public readonly string ToHex(bool withAlpha = true) => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}" + (withAlpha ? $"{Byte(A):X2}" : "");

    /// <summary>
    /// Clamping first keeps the result within two hex digits; 0.5 gives 127.5, which rounds to 128,
    /// or 80.
    /// </summary>
    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
