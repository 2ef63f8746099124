namespace Vantoro.Online;

/// <summary>How a report client gathers measures of its own.</summary>
public enum MetricsGatheringMode { Automatic, Manual, Disabled }

/// <summary>How much a report client remembers.</summary>
public sealed record ReportLimits(
    int MaximumEventCount = 100, int MaximumMeasureCount = 300, int FramesPerMeasure = 60, int MaximumScreenshotCount = 5,
    MetricsGatheringMode MetricsGatheringMode = MetricsGatheringMode.Automatic);

/// <summary>A file sent with a report.</summary>
public sealed record ReportAttachment(string Title, string FileName, string ContentType, byte[] Data);

/// <summary>A problem report while the player is filling it in.</summary>
public sealed class UserReport
{
    public string Summary { get; set; } = "";
    public string Description { get; set; } = "";
    public Dictionary<string, string> Dimensions { get; } = [];
    public List<ReportAttachment> Attachments { get; } = [];
    public List<byte[]> Screenshots { get; } = [];
    public List<KeyValuePair<string, double>> Measures { get; } = [];
}

/// <summary>Gathers screenshots and measures as the game runs, and sends them with a player's report.</summary>
public interface IReportClient
{
    UserReport Report { get; }
    byte[]? LatestScreenshot { get; }

    void Configure(ReportLimits limits, string projectIdentifier);

    void SampleMetric(string name, double value);

    void TakeScreenshot(int width, int height);

    /// <summary>Adds what has been gathered so far to <see cref="Report"/>.</summary>
    void CreateNewReport();

    void ClearReport();

    /// <summary>True when the report arrived; either way the next one starts blank.</summary>
    Task<bool> SendAsync(Action<float> progress);
}
