/*
 * Creates advertisement slots that share one present delegate, and passes on what they report:
 * each slot's callback raises ImpressionDataReady with its own unit id added. Initialize only
 * announces whether the service can be reached; CreateAd does not check that it ran.
 */
namespace Vantoro.Online;

/// <summary>Serves the game's own spots, which the game itself draws.</summary>
internal sealed class HouseAds(Connection connection, Func<string, Task<bool>>? present) : IAdMediation
{
    private readonly Dictionary<string, string> _metadata = [];

    public event Action<string>? InitSucceeded;
    public event Action<string>? InitFailed;
    public event Action<ImpressionData>? ImpressionDataReady;

    public bool ValidateIntegration() => present is not null;

    public async void Initialize(string appKey, string? userId = null)
    {
        await connection.Travel();
        // The switches are read after the journey, as they stand when the answer falls due. A
        // missing key is reported ahead of an unreachable service.
        if (string.IsNullOrEmpty(appKey) || connection.IsOffline || connection.IsFailing)
            InitFailed?.Invoke(string.IsNullOrEmpty(appKey) ? "There is no application key" : "The service cannot be reached");
        else
            InitSucceeded?.Invoke($"house spots ({string.Join(", ", _metadata.Select(entry => $"{entry.Key}={entry.Value}"))})");
    }

    /// <summary>
    /// The entries are read only for the InitSucceeded message, so set them before Initialize; a
    /// repeated key replaces its value.
    /// </summary>
    public void SetMetadata(string key, string value) => _metadata[key] = value;

    public IAd CreateAd(AdFormat format, string unitId) =>
        new HouseAd(connection, format, present, (info, placement) =>
            ImpressionDataReady?.Invoke(new ImpressionData(info, unitId, placement)));

    public void LaunchTestSuite() => present?.Invoke("test_suite");
}
