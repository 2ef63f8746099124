/*
 * Saves one short text in several encodings and checks that TextEncoding.Decode gives that text
 * back, with a fault that holds a line and words for any encoding here but UTF-8. The theory rows
 * pass a name such as "utf-16be+mark", which Bytes turns into the bytes of the file. UTF-8 must
 * come back without a fault, marked or not.
 */
using System.Text;

namespace Vantoro.Engine.Tests;

/// <summary>A file written by hand in another encoding than UTF-8 is read as what it is, and named once.</summary>
public sealed class TextEncodingTests
{
    private const string Written = "place Outside; parent = LivingRoom\n  // café, naïve\nplace Docks\n";

    /// <summary>(how the file was saved, the line named, words of what is said).</summary>
    public static TheoryData<string, int, string> Saved => new()
    {
        { "utf-16le", 1, "UTF-16 (little-endian) without its mark" },
        { "utf-16be", 1, "UTF-16 (big-endian) without its mark" },
        { "utf-16le+mark", 1, "UTF-16 (little-endian) with its mark" },
        { "utf-16be+mark", 1, "UTF-16 (big-endian) with its mark" },
        { "utf-32le", 1, "UTF-32 (little-endian) without its mark" },
        { "utf-32le+mark", 1, "UTF-32 (little-endian) with its mark" },
        { "latin-1", 2, "the byte 0xE9 on this line is not UTF-8" },
    };

    [Theory]
    [MemberData(nameof(Saved))]
    public void AFileInAnotherEncodingIsReadAsWhatItIsAndNamed(string saved, int line, string words)
    {
        var (text, fault) = TextEncoding.Decode(Bytes(saved));

        Assert.Equal(Written, text);
        Assert.Equal(line, fault?.Line);
        Assert.Contains(words, fault?.Words, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UTF8WithOrWithoutItsMarkIsSound(bool marked)
    {
        var bytes = Encoding.UTF8.GetBytes(Written);
        Assert.Equal((Written, null), TextEncoding.Decode(marked ? [0xEF, 0xBB, 0xBF, .. bytes] : bytes));
    }

    private static byte[] Bytes(string saved)
    {
        // "utf-16le+mark" gives "utf-16le"; a name without a plus is kept whole.
        var name = saved.Split('+')[0];
        var encoding = name == "latin-1" ? Encoding.Latin1 : name.StartsWith("utf-32", StringComparison.Ordinal)
            ? new UTF32Encoding(bigEndian: name.EndsWith("be", StringComparison.Ordinal), byteOrderMark: true)
            : new UnicodeEncoding(bigEndian: name.EndsWith("be", StringComparison.Ordinal), byteOrderMark: true);
        // GetBytes writes no mark even with byteOrderMark set; only GetPreamble gives it, so it is
        // put in front by hand.
        return saved.EndsWith("+mark", StringComparison.Ordinal) ? [.. encoding.GetPreamble(), .. encoding.GetBytes(Written)] : encoding.GetBytes(Written);
    }
}
