using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>Reads the number a slot's save was given, without reading the rest of it into records.</summary>
internal static class SaveNumbers
{
    /// <returns>0 for a file that holds none, is not there or cannot be read: it is then later than nothing.</returns>
    public static int Read(string path)
    {
        try
        {
            if (!SafeFile.Exists(path))
                return 0;
            using var reader = new BoundedJsonReader(new StringReader(SafeFile.ReadAllText(path, BoundedJsonReader.MaxFileBytes)));
            while (reader.Read())
            {
                if (reader is { TokenType: JsonToken.PropertyName, Depth: 1 } && (string)reader.Value! == nameof(SaveFile.SaveNumber))
                    // Held as strictly as the save's reader holds it: a number written as a text is none.
                    return reader.Read() && reader is { TokenType: JsonToken.Integer, Value: long number and >= 0 and <= int.MaxValue } ? (int)number : 0;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // A slot that cannot be read is said and kept aside where it is looked at to be played.
        }
        return 0;
    }
}
