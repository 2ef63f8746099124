using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Online;

/// <summary>
/// The hand-edited JSON file from which the backend serves remote values. It is read afresh for every request; one that cannot
/// be read is kept aside, beside it, and made again from the first values.
/// </summary>
/// <param name="tell">Hears, in a line, of a file that was kept aside.</param>
internal sealed class PublishedValues(string path, string firstConfig, Action<string>? tell = null, Action<string>? prepare = null)
{
    public const string Config = "config";
    public const string Experiments = "experiments";
    public const string Settings = "settings";

    public RemoteValues Read(string section)
    {
        try
        {
            return ReadOrRebuild()[section] is JObject values ? new RemoteValues(values) : RemoteValues.Empty;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new RequestFailedException(FailureReason.ServiceUnavailable, $"The remote values cannot be read: {e.Message}", e);
        }
    }

    private JObject ReadOrRebuild()
    {
        try
        {
            if (PlainFile.ReadAllBytes(path, DeviceFile.MaxBytes) is { } bytes)
                return JObject.Parse(new StreamReader(new MemoryStream(bytes)).ReadToEnd());
        }
        catch (Exception e) when (e is JsonException || (e is IOException && PlainFile.IsThere(path)))
        {
            // A file that cannot be read, or a folder, link or pipe that has taken its name.
            var kept = PlainFile.KeepAside(path, "damaged");
            tell?.Invoke($"The remote values in {Path.GetFileName(path)} could not be read ({e.Message}): the file is kept as {Path.GetFileName(kept)}, and the values start again from the first ones.");
        }

        var first = new JObject { [Config] = JObject.Parse(firstConfig), [Experiments] = new JObject(), [Settings] = new JObject() };
        DeviceFile.Replace(path, System.Text.Encoding.UTF8.GetBytes(first.ToString()), prepare);
        return first;
    }

    public RemoteValues ReadOrEmpty(string section)
    {
        try
        {
            return Read(section);
        }
        catch (RequestFailedException)
        {
            return RemoteValues.Empty;
        }
    }
}
