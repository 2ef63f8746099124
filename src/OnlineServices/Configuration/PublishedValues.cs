using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Online;

/// <summary>The hand-edited JSON file from which the backend serves remote values. It is read afresh for every request.</summary>
internal sealed class PublishedValues(string path, string firstConfig)
{
    public const string Config = "config";
    public const string Experiments = "experiments";
    public const string Settings = "settings";

    public RemoteValues Read(string section)
    {
        try
        {
            if (!File.Exists(path))
            {
                File.WriteAllText(path,
                    new JObject { [Config] = JObject.Parse(firstConfig), [Experiments] = new JObject(), [Settings] = new JObject() }.ToString());
            }
            return JObject.Parse(File.ReadAllText(path))[section] is JObject values ? new RemoteValues(values) : RemoteValues.Empty;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new RequestFailedException(FailureReason.ServiceUnavailable, $"The remote values cannot be read: {e.Message}", e);
        }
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
