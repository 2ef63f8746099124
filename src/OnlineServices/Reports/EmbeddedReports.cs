/*
 * Collects recent measures and screenshots in two bounded queues, copies them into Report when
 * CreateNewReport is called, and stores the report as JSON in a row of the reports table when
 * SendAsync is called. Configure sets the bounds and the project; until then the defaults of
 * ReportLimits apply.
 */
using Newtonsoft.Json;

namespace Vantoro.Online;

/// <summary>A report client whose reports end up in the backend's own table.</summary>
internal sealed class EmbeddedReports(Connection connection, Func<int, int, byte[]>? captureScreen) : IReportClient
{
    private readonly Queue<byte[]> _screenshots = [];
    private readonly Queue<KeyValuePair<string, double>> _measures = [];
    private ReportLimits _limits = new();
    private string _project = "";

    public UserReport Report { get; private set; } = new();
    public byte[]? LatestScreenshot => _screenshots.LastOrDefault();

    public void Configure(ReportLimits limits, string projectIdentifier) => (_limits, _project) = (limits, projectIdentifier);

    public void SampleMetric(string name, double value)
    {
        if (_limits.MetricsGatheringMode != MetricsGatheringMode.Disabled)
            Remember(_measures, new(name, value), _limits.MaximumMeasureCount);
    }

    public void TakeScreenshot(int width, int height)
    {
        if (captureScreen is not null)
            Remember(_screenshots, captureScreen(width, height), _limits.MaximumScreenshotCount);
    }

    /// <summary>
    /// The queues are not emptied, so a second call without ClearReport adds the entries still held
    /// once more.
    /// </summary>
    public void CreateNewReport()
    {
        Report.Screenshots.AddRange(_screenshots);
        Report.Measures.AddRange(_measures);
    }

    public void ClearReport() => Report = new UserReport();

    public async Task<bool> SendAsync(Action<float> progress)
    {
        // Taken before the await, so the row holds this report and project even if a new report is
        // begun or Configure is called meanwhile.
        var (report, project, now) = (Report, _project, connection.Now.ToUnixTimeMilliseconds());
        ClearReport();
        progress(0f);
        try
        {
            await connection.Send(nameof(SendAsync),
                db => db.Execute("INSERT INTO reports (at, project, content) VALUES ($1, $2, $3)", now, project,
                    JsonConvert.SerializeObject(report)));
        }
        catch (RequestFailedException)
        {
            return false;
        }
        progress(1f);
        return true;
    }

    private static void Remember<T>(Queue<T> recent, T item, int limit)
    {
        // At a limit of 5 the sixth item pushes out the first. A negative limit counts as 0,
        // because otherwise the loop would dequeue from an empty queue and throw.
        recent.Enqueue(item);
        while (recent.Count > Math.Max(0, limit))
            recent.Dequeue();
    }
}
