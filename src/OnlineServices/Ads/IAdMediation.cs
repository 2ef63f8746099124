namespace Vantoro.Online;

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat { Rewarded, Interstitial, Banner }

/// <summary>What can happen to an advertisement. A reward always comes before the close.</summary>
public enum AdNotice { Loaded, LoadFailed, Displayed, DisplayFailed, Rewarded, Closed, Clicked, InfoChanged, Collapsed, LeftApplication, Expanded }

/// <summary>One showing of an advertisement.</summary>
public sealed record AdInfo(string? InstanceId, string? InstanceName, string? AdNetwork);

/// <summary>What watching an advertisement has earned.</summary>
public sealed record AdReward(string Name, int Amount);

/// <summary>What a notice carries; the reward and the error come only with their own notices.</summary>
public sealed record AdEvent(AdInfo Info, AdReward? Reward = null, string? Error = null);

/// <summary>The record of one advertisement having been seen.</summary>
public sealed record ImpressionData(AdInfo Info, string UnitId, string Placement)
{
    public string AllData => Newtonsoft.Json.JsonConvert.SerializeObject(new { Info, Placement });

    public override string ToString() => $"{Info.InstanceName} at {Placement}";
}

/// <summary>A slot that holds one advertisement at a time. Its notices come in later frames, never inside a call.</summary>
public interface IAd : IDisposable
{
    bool IsReady { get; }

    void On(AdNotice notice, Action<AdEvent> callback);

    void Load();

    void Show(string placement = "");
}

/// <summary>The service that finds advertisements to show.</summary>
public interface IAdMediation
{
    event Action<string>? InitSucceeded;
    event Action<string>? InitFailed;
    event Action<ImpressionData>? ImpressionDataReady;

    bool ValidateIntegration();

    void Initialize(string appKey, string? userId = null);

    void SetMetadata(string key, string value);

    IAd CreateAd(AdFormat format, string unitId);

    void LaunchTestSuite();
}
