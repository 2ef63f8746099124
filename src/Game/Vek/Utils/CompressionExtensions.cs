/*
 * Turns text into a compact printable form and back, and moves text in and out of streams. Null
 * and empty text become "" in both directions.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vek;

/// <summary>Packs text as Base64 of its UTF-8 length (four bytes, little-endian) followed by a gzip stream.</summary>
public static class CompressionExtensions
{
    public static string CompressUTF8(this string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        byte[] bytes = Encoding.UTF8.GetBytes(text);
        using var packed = new MemoryStream();
        // Holds room for the length, which is written over these four bytes once the stream is
        // complete.
        packed.Write(new byte[sizeof(int)]);
        // The gzip stream must be closed before the block is copied, since closing writes its last
        // data; leaveOpen keeps the memory stream usable.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress, leaveOpen: true))
            gzip.Write(bytes);

        byte[] block = packed.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(block, bytes.Length);
        return Convert.ToBase64String(block);
    }

    public static string DecompressUTF8(this string? compressedText)
    {
        if (string.IsNullOrEmpty(compressedText))
            return "";

        byte[] block = Convert.FromBase64String(compressedText);
        // The stored length sizes the buffer, and ReadExactly throws if the stream ends sooner.
        var bytes = new byte[BinaryPrimitives.ReadInt32LittleEndian(block)];
        using var gzip = new GZipStream(new MemoryStream(block[sizeof(int)..]), CompressionMode.Decompress);
        gzip.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }

    public static Stream GetUTF8Stream(this string contents) => new MemoryStream(Encoding.UTF8.GetBytes(contents));

    public static string GetTextFromStream(this Stream stream)
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        return reader.ReadToEnd();
    }
}
