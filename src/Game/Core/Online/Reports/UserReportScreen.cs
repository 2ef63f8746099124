namespace Vantoro.Fennick;

/// <summary>The options page on which a player describes a problem.</summary>
public sealed class UserReportScreen : Component
{
    [Authored] private TextField _summary = null!;
    [Authored] private TextField _description = null!;
    [Authored] private Button _sendButton = null!;
    [Authored] private SceneObject _sentNotice = null!;
    [Authored] private SceneObject _failedNotice = null!;
    private bool _isSending;

    private static UserReportHandler Reports => HostBackendService.Instance.UserReportHandler;

    public void Send()
    {
        _isSending = true;
        Reports.CreateUserReport(new()
        {
            ["Game"] = new() { ["Version"] = Game.GamePlatformVersionString, ["Scenes"] = SceneService.SceneListToString() },
            ["Properties"] = GlobalProperties.GetKeys().ToDictionary(name => name, name => GlobalProperties.Instance[name]!.Value),
        });
        Reports.AddUserReportDetails(new UserReportDetails(_summary.Text, _description.Text, Category: "Problem"));
        Reports.SendUserReport(progressUpdate: null, OnSent);
    }

    protected override void OnEnable()
    {
        Reports.IsShowingBugReport = true;
        ShowOutcome(null);
    }

    protected override void OnDisable()
    {
        if (HostBackendService.HasInstance)
            Reports.IsShowingBugReport = false;
    }

    protected override void Update() => _sendButton.Interactable = !_isSending && !string.IsNullOrWhiteSpace(_summary.Text);

    private void OnSent(bool wasSent)
    {
        _isSending = false;
        if (!this.IsAlive())
            return;
        if (wasSent)
            _summary.Text = _description.Text = "";
        ShowOutcome(wasSent);
    }

    private void ShowOutcome(bool? wasSent)
    {
        _sentNotice.SetActive(wasSent == true);
        _failedNotice.SetActive(wasSent == false);
    }
}
