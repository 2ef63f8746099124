using System.Text;

namespace Vantoro.Engine;

/// <summary>
/// Tells the encoding of a file written by hand, which the game reads as UTF-8: an editor may save one otherwise, and each line
/// of it then reads as a mistake of its own. It is read as what it is, and named once.
/// </summary>
public static class TextEncoding
{
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>How much of a file is enough to tell a text of two or four bytes a letter from one of one.</summary>
    private const int Sample = 4096;

    /// <returns>The text, and where and how its encoding is not UTF-8 in its author's words; no fault for UTF-8.</returns>
    public static (string Text, (int Line, string Words)? Fault) Decode(byte[] bytes)
    {
        if (Marked(bytes) is { } marked)
            return (marked.Encoding.GetString(bytes, marked.Length, bytes.Length - marked.Length), (1, Words(marked.Name, "with its mark")));
        if (Unmarked(bytes) is { } wide)
            return (wide.Encoding.GetString(bytes), (1, Words(wide.Name, "without its mark")));
        var start = bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        try
        {
            return (Strict.GetString(bytes, start, bytes.Length - start), null);
        }
        catch (DecoderFallbackException)
        {
            var at = FirstInvalid(bytes, start);
            var line = 1 + bytes.AsSpan(0, at).Count((byte)'\n');
            return (Encoding.Latin1.GetString(bytes, start, bytes.Length - start), (line,
                $"the byte 0x{bytes[at]:X2} on this line is not UTF-8: the file is written in a one-byte encoding such as Latin-1 or Windows-1252, "
                + "and the game reads only UTF-8; save it as UTF-8"));
        }
    }

    /// <summary>The text of a content file; a fault of its encoding is logged at its line, and it is read as what it is.</summary>
    public static string ReadAllText(string path)
    {
        var (text, fault) = Decode(File.ReadAllBytes(path));
        if (fault is var (line, words))
            EngineLog.Error($"{Content.Describe(path)}:{line}: {words}");
        return text;
    }

    /// <summary>The text of a file as what it is, where what is wrong with its encoding is said elsewhere.</summary>
    public static string Read(string path) => Decode(File.ReadAllBytes(path)).Text;

    private static string Words(string encoding, string mark) =>
        $"the file is written in {encoding} {mark}, and the game reads only UTF-8; save it as UTF-8";

    private static (Encoding Encoding, string Name, int Length)? Marked(ReadOnlySpan<byte> bytes) => bytes switch
    {
        [0xFF, 0xFE, 0, 0, ..] => (new UTF32Encoding(bigEndian: false, byteOrderMark: false), "UTF-32 (little-endian)", 4),
        [0, 0, 0xFE, 0xFF, ..] => (new UTF32Encoding(bigEndian: true, byteOrderMark: false), "UTF-32 (big-endian)", 4),
        [0xFF, 0xFE, ..] => (new UnicodeEncoding(bigEndian: false, byteOrderMark: false), "UTF-16 (little-endian)", 2),
        [0xFE, 0xFF, ..] => (new UnicodeEncoding(bigEndian: true, byteOrderMark: false), "UTF-16 (big-endian)", 2),
        _ => null,
    };

    /// <summary>A text of mostly Latin letters in two or four bytes each has zeros in all but one of them; UTF-8 has none.</summary>
    private static (Encoding Encoding, string Name)? Unmarked(byte[] bytes)
    {
        var sample = bytes.AsSpan(0, Math.Min(bytes.Length, Sample));
        if (sample.Length < 2 || !sample.Contains((byte)0))
            return null;
        var zeros = new int[4];
        for (var i = 0; i < sample.Length; i++)
            zeros[i % 4] += sample[i] == 0 ? 1 : 0;
        var quarter = sample.Length / 4.0;
        bool Mostly(int place) => zeros[place] >= quarter * 0.9;
        return (Mostly(0), Mostly(1), Mostly(2), Mostly(3)) switch
        {
            (false, true, true, true) => (new UTF32Encoding(bigEndian: false, byteOrderMark: false), "UTF-32 (little-endian)"),
            (true, true, true, false) => (new UTF32Encoding(bigEndian: true, byteOrderMark: false), "UTF-32 (big-endian)"),
            (false, true, false, true) => (new UnicodeEncoding(bigEndian: false, byteOrderMark: false), "UTF-16 (little-endian)"),
            (true, false, true, false) => (new UnicodeEncoding(bigEndian: true, byteOrderMark: false), "UTF-16 (big-endian)"),
            _ => null,
        };
    }

    private static int FirstInvalid(byte[] bytes, int start)
    {
        for (var at = start; at < bytes.Length;)
        {
            if (Rune.DecodeFromUtf8(bytes.AsSpan(at), out _, out var length) != System.Buffers.OperationStatus.Done)
                return at;
            at += length;
        }

        return start;
    }
}
