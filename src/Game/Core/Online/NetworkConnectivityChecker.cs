using System.Net;

namespace Vantoro.Fennick;

/// <summary>Tells whether the internet can be reached, by asking the probe address of the settings for a page.</summary>
public sealed class NetworkConnectivityChecker : Component
{
    private const string UserAgent =
        "Mozilla / 5.0(Windows NT 10.0; WOW64) AppleWebKit / 537.36(KHTML, like Gecko) Chrome / 55.0.2883.87 Safari / 537.36";

    private static readonly TimeSpan Timeout = TimeSpan.FromMilliseconds(2000);

    /// <summary>Returns at once; the callback runs on the game thread in a later frame.</summary>
    public static void IsOnline(Action<bool>? callback)
    {
        string address = OnlineSettings.Instance.ProbeAddress;
        Report().Forget();

        async Task Report()
        {
            var probe = Task.Run(() => Probe(address));
            await Time.NextFrame();
            bool success = await probe;
            callback?.Invoke(success);
        }
    }

    public void CheckConnection() => IsOnline(isOnline => EngineLog.Info(isOnline ? "Connected to Internet" : "Not Connected to Internet"));

    private static async Task<bool> Probe(string address)
    {
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { PooledConnectionIdleTimeout = Timeout }) { Timeout = Timeout };
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.changeSysTemHeader("User-Agent", UserAgent);
            request.Headers.ConnectionClose = true;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            return response.StatusCode == HttpStatusCode.OK;
        }
        catch (Exception)
        {
            return false;
        }
    }
}

/// <summary>Helpers for web requests.</summary>
public static class NetworkExtensions
{
    /// <summary>Makes this the request's only header.</summary>
    public static void changeSysTemHeader(this HttpRequestMessage request, string key, string value)
    {
        request.Headers.Clear();
        request.Headers.TryAddWithoutValidation(key, value);
    }
}
