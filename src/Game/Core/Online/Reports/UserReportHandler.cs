/*
 * Collects what is needed to reproduce a problem and hands it to the report client, which holds
 * the report being built, the measures and the screenshots. InitializeHandler passes the limits to
 * the client and starts the screenshot countdown; Update then takes periodic shots when they are
 * due. To send a report, the caller runs CreateUserReport, AddUserReportDetails and SendUserReport
 * in that order, as UserReportScreen does. The outcome comes back through the callbacks kept in
 * fields, after OnSent has set the client up again for the next report.
 */
using System.Text;

namespace Vantoro.Fennick;

/// <summary>What the player says about a problem.</summary>
public record struct UserReportDetails(string Summary, string Description, string Category);

/// <summary>Builds and sends a player's problem report, with screenshots, measures, the game's state and the autosave.</summary>
public sealed class UserReportHandler : BaseServiceHandler
{
    public const string METRIC_RESOURCE_REFERENCES = "TRVK.ResourceReferences";

    /// <summary>
    /// A negative due time fails the test in Update, so no periodic shot is taken before
    /// InitializeHandler has run.
    /// </summary>
    private const float Unscheduled = -1f;

    /// <summary>
    /// Held while the attachments are gathered, so that a call made in the meantime does not attach
    /// everything a second time.
    /// </summary>
    private bool _isCreatingUserReport;
    private float _nextScreenshotTime = Unscheduled;
    private Action<float>? userReportProgressUpdateCallback;
    private Action<bool>? userReportResultCallback;

    [Authored, Bounds(0)] public int MaximumEventCount { get; set; } = 100;
    [Authored, Bounds(0)] public int MaxiumumMeasureCount { get; set; } = 300;
    [Authored, Bounds(1)] public int FramesPerMeasure { get; set; } = 60;
    [Authored, Bounds(0)] public int MaximumScreenshotCount { get; set; } = 5;
    [Authored] public MetricsGatheringMode MetricsGatheringMode { get; set; }
    [Authored] public bool TakePeriodicScreenshots { get; set; }
    [Authored, Bounds(0)] public float ScreenshotDelayInSeconds { get; set; } = 10f;
    [Authored] public float ScreenshotSizeMultiplier { get; set; } = 1f;
    [Authored] public float PeriodicScreenshotSizeMultiplier { get; set; } = 0.5f;

    /// <summary>
    /// Set by UserReportScreen while its page is open, which keeps periodic shots from showing the
    /// form instead of the game.
    /// </summary>
    public bool IsShowingBugReport { get; set; }

    private static IReportClient Client => Backend.Services.Reports;

    /// <summary>
    /// While this is false the due time stays as it was, so an overdue shot is taken in the first
    /// update after it turns true. HasInstance comes before Instance so that the activity service
    /// is asked only when there is one.
    /// </summary>
    private bool CanTakePeriodicScreenshot => TakePeriodicScreenshots && !IsShowingBugReport && !Navigation.IsNavigationSwitchInProgress()
        && !(ActivityService.HasInstance && ActivityService.Instance.IsVavezirOpen);

    /// <summary>
    /// Runs again after each sending, so it must stay fit for repeated calls. Changes made to the
    /// limits at run time reach the client here.
    /// </summary>
    public override void InitializeHandler()
    {
        Client.Configure(
            new ReportLimits(MaximumEventCount, MaxiumumMeasureCount, FramesPerMeasure, MaximumScreenshotCount, MetricsGatheringMode),
            OnlineSettings.Instance.ReportProjectId);
        ScheduleScreenshot();
    }

    protected override void Update()
    {
        // With the default multiplier of 0.5, a 1920 by 1080 display gives a shot of 960 by 540.
        // TakeScreenshot sets the next due time itself, so this does not fire again in the next
        // frame.
        if (CanTakePeriodicScreenshot && _nextScreenshotTime > 0 && Time.RealElapsed > _nextScreenshotTime)
            TakeScreenshot((int)(PeriodicScreenshotSizeMultiplier * Screen.Width), (int)(PeriodicScreenshotSizeMultiplier * Screen.Height));
    }

    /// <summary>
    /// A sample without a name is logged as an error and dropped; the caller gets no exception.
    /// </summary>
    public void AddSampleMetric(string? name, double value)
    {
        if (string.IsNullOrEmpty(name))
            Log.Error(TRVKCategory.HostBackend, "Null/blank name provided to AddSampleMetric");
        else
            Client.SampleMetric(name, value);
    }

    /// <summary>A width of -1 asks for a quarter of the display's size.</summary>
    public void TakeScreenshot(int width = -1, int height = -1)
    {
        // Only the width is tested, and a given height is then replaced too: on a 1920 by 1080
        // display, a width of -1 gives 480 by 270.
        if (width == -1)
            (width, height) = (Screen.Width / 4, Screen.Height / 4);
        Log.Verbose(TRVKCategory.HostBackend, "Taking screenshot");
        Client.TakeScreenshot(width, height);
        // Restarts the countdown for shots asked for by hand as well, so the next periodic one
        // comes a full delay after the latest shot of either kind.
        ScheduleScreenshot();
    }

    public byte[]? GetLatestScreenshot() => Client.LatestScreenshot;

    public void CreateUserReport(Dictionary<string, Dictionary<string, object>> systemInformation)
    {
        Log.Info(TRVKCategory.HostBackend, "Starting creation of user report");
        if (_isCreatingUserReport)
        {
            Log.Warning(TRVKCategory.HostBackend, "User report was already being created");
            return;
        }

        _isCreatingUserReport = true;
        try
        {
            Log.Verbose(TRVKCategory.HostBackend, "Attaching game state to user report");
            Attach("GameState", "GameState.json", SaveUtil.Serialize(systemInformation));
            Log.Verbose(TRVKCategory.HostBackend, "Attached game state to report");
            Log.Verbose(TRVKCategory.HostBackend, "Attaching save data to user report");
            Attach("Autosave JSON", "Autosave.json", CloudSaveHandler.ExportAutosave());
            Log.Verbose(TRVKCategory.HostBackend, "Attached latest autosave to report");
            Client.CreateNewReport();
        }
        finally
        {
            // Also runs when serializing or exporting throws, since a flag left set would turn
            // away every later report.
            _isCreatingUserReport = false;
        }
    }

    public void AddUserReportDetails(UserReportDetails details)
    {
        Log.Verbose(TRVKCategory.HostBackend, "Adding user details to report");
        // The assignment below takes the record apart in the order of its declaration: summary,
        // description, category. Reordering the record's parameters would silently put texts in
        // the wrong fields, as all three are strings.
        var report = Client.Report;
        (report.Summary, report.Description, report.Dimensions["Category"]) = details;
        report.Dimensions["BuildType"] = "Internal";
        report.Dimensions["Version"] = App.Version;
        report.Dimensions["Platform"] = App.Platform;
    }

    /// <summary>
    /// Returns to the caller at the first wait, so the outcome is known only through the result
    /// callback. Either callback may be null.
    /// </summary>
    public async void SendUserReport(Action<float>? progressUpdate, Action<bool>? result)
    {
        (userReportProgressUpdateCallback, userReportResultCallback) = (progressUpdate, result);
        Log.Info(TRVKCategory.HostBackend, "Starting submission of user report");
        OnSent(await Client.SendAsync(OnProgress));
    }

    private void OnProgress(float progress)
    {
        // The progress is a fraction that is shown as a percentage: 0.25 is logged as 25%.
        Log.Verbose(TRVKCategory.HostBackend, $"User report progress : {progress * 100:F0}%");
        userReportProgressUpdateCallback?.Invoke(progress);
    }

    private void OnSent(bool wasSent)
    {
        // Comes before the callback, so that whoever is told the result finds the client
        // configured and the countdown restarted, whether or not the sending worked.
        InitializeHandler();
        Log.Info(TRVKCategory.HostBackend, $"Finished sending user report, result was {wasSent}");
        userReportResultCallback?.Invoke(wasSent);
    }

    public void CancelReport() => ClearReport();

    public void ClearReport() => Client.ClearReport();

    private void ScheduleScreenshot() => _nextScreenshotTime = Time.RealElapsed + ScreenshotDelayInSeconds;

    /// <summary>
    /// Adds to the report the client holds at this moment, with the text stored as UTF-8 bytes.
    /// </summary>
    private static void Attach(string title, string fileName, string json) =>
        Client.Report.Attachments.Add(new ReportAttachment(title, fileName, "application/json", Encoding.UTF8.GetBytes(json)));
}
