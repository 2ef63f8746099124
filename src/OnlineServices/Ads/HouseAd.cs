/*
 * Holds at most one loaded advertisement and reports its progress through callbacks kept per
 * notice. Load fills the slot by a backend request; Show empties it, has the present delegate draw
 * the spot, and ends in Closed or DisplayFailed. Both are async void, so a caller learns the
 * outcome from the notices alone.
 */
namespace Vantoro.Online;

/// <summary>One slot of <see cref="HouseAds"/>.</summary>
internal sealed class HouseAd(Connection connection, AdFormat format, Func<string, Task<bool>>? present, Action<AdInfo, string> seen) : IAd
{
    private static readonly AdInfo Nothing = new(null, null, null);

    private readonly Dictionary<AdNotice, Action<AdEvent>?> _callbacks = [];
    private AdInfo? _loaded;

    public bool IsReady => _loaded is not null;

    /// <summary>
    /// Callbacks for the same notice add up: a missing entry reads as null, and null plus a
    /// delegate is that delegate.
    /// </summary>
    public void On(AdNotice notice, Action<AdEvent> callback) => _callbacks[notice] = _callbacks.GetValueOrDefault(notice) + callback;

    public async void Load()
    {
        try
        {
            // For a banner the throw happens inside the request, so it reaches the catch below and
            // ends in LoadFailed.
            _loaded = await connection.Send(nameof(Load), _ => format == AdFormat.Banner
                ? throw new RequestFailedException(FailureReason.NotFound, "There are no house banners")
                : new AdInfo(Secrets.Create(16), "House spot", "house"));
            Raise(AdNotice.Loaded, new(_loaded));
        }
        catch (RequestFailedException e)
        {
            Raise(AdNotice.LoadFailed, new(Nothing, Error: e.Message));
        }
    }

    public async void Show(string placement = "")
    {
        // The slot is emptied before the first await, so a second Show during this one finds
        // nothing to show. A showing that fails uses the advertisement up as well.
        var ad = _loaded;
        _loaded = null;
        await connection.Travel();
        if (ad is null || present is null || connection.IsFailing)
        {
            Raise(AdNotice.DisplayFailed, new(ad ?? Nothing, Error: "There is no advertisement to show"));
            return;
        }

        Raise(AdNotice.Displayed, new(ad));
        seen(ad, placement);
        if (await present(placement) && format == AdFormat.Rewarded)
        {
            // Awaited before the reward is raised, so a handler that asks the backend finds the
            // view recorded, unless that request failed.
            await RecordView(ad);
            Raise(AdNotice.Rewarded, new(ad, new AdReward("Reward", 1)));
            await connection.Travel();
        }
        Raise(AdNotice.Closed, new(ad));
    }

    /// <summary>
    /// A Load or Show still under way runs on, but its notices no longer reach the callbacks
    /// registered before.
    /// </summary>
    public void Dispose() => _callbacks.Clear();

    private async Task RecordView(AdInfo ad)
    {
        try
        {
            await connection.Send(nameof(RecordView), db => db.Execute("INSERT INTO ad_views (instance) VALUES ($1)", ad.InstanceId));
        }
        catch (RequestFailedException)
        {
            // The player did watch, so rewards that need no server are still theirs.
        }
    }

    private void Raise(AdNotice notice, AdEvent details) => _callbacks.GetValueOrDefault(notice)?.Invoke(details);
}
