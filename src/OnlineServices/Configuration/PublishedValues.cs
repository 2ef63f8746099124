using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Online;

/// <summary>
/// The hand-edited JSON file from which the backend serves remote values. It is read afresh for every request; one that cannot
/// be read is kept aside, beside it, and made again from the first values.
/// </summary>
internal sealed class PublishedValues(string path, string firstConfig)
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
        if (File.Exists(path))
        {
            try
            {
                if (new FileInfo(path).Length > DeviceFile.MaxBytes)
                    throw new JsonReaderException($"The file is larger than {DeviceFile.MaxBytes >> 20} MB");
                return JObject.Parse(File.ReadAllText(path));
            }
            catch (JsonException)
            {
                File.Move(path, path + ".damaged", overwrite: true);
            }
        }

        var first = new JObject { [Config] = JObject.Parse(firstConfig), [Experiments] = new JObject(), [Settings] = new JObject() };
        DeviceFile.Replace(path, System.Text.Encoding.UTF8.GetBytes(first.ToString()));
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
