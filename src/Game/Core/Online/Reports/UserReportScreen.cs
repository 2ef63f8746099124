/*
 * Turns the player's form into a report and shows how the sending went. Send gathers the scenes
 * and global properties, lets UserReportHandler build and send the report, and waits for OnSent.
 * Until then _isSending keeps the send button disabled, which Update works out anew each frame.
 */
namespace Vantoro.Fennick;

/// <summary>The options page on which a player describes a problem.</summary>
public sealed class UserReportScreen : Component
{
    [Authored] private TextField _summary = null!;
    [Authored] private TextField _description = null!;
    [Authored] private Button _sendButton = null!;
    [Authored] private SceneObject _sentNotice = null!;
    [Authored] private SceneObject _failedNotice = null!;
    [Authored] private Dropdown? _kind;
    private bool _isSending;

    /// <summary>The kinds of problem the player picks from, as the report files them; each has a text "Report.Kind." + kind.</summary>
    private static readonly string[] Kinds = ["Looks", "Works", "Story", "Other"];

    private static UserReportHandler Reports => HostBackendService.Instance.UserReportHandler;

    public void Send()
    {
        _isSending = true;
        // Building comes first, then the player's words, then sending, as each step works on the
        // report the handler's client holds.
        Reports.CreateUserReport(new()
        {
            ["Game"] = new() { ["Version"] = Game.GamePlatformVersionString, ["Scenes"] = SceneService.SceneListToString() },
            ["Properties"] = GlobalProperties.GetKeys().ToDictionary(name => name, name => GlobalProperties.Instance[name]!.Value),
        });
        Reports.AddUserReportDetails(new UserReportDetails(_summary.Text, _description.Text, Category: Category));
        Reports.SendUserReport(progressUpdate: null, OnSent);
    }

    /// <summary>
    /// The clamp keeps an index outside the list usable: with four kinds, -1 gives "Looks" and 7
    /// gives "Other". A page without the dropdown files its reports under "Problem".
    /// </summary>
    private string Category => _kind is { } kind ? Kinds[Math.Clamp(kind.Value, 0, Kinds.Length - 1)] : "Problem";

    protected override void OnEnable()
    {
        Reports.IsShowingBugReport = true;
        ShowOutcome(null);
        // Read afresh each time, so that the words follow a change of language.
        _kind?.Options = [.. Kinds.Select(kind => TRVKLocalizedString.FromHost("Report.Kind." + kind).GetText())];
    }

    protected override void OnDisable()
    {
        // The service may already be gone when the page is disabled, as when the game closes.
        if (HostBackendService.HasInstance)
            Reports.IsShowingBugReport = false;
    }

    protected override void Update() => _sendButton.Interactable = !_isSending && !string.IsNullOrWhiteSpace(_summary.Text);

    private void OnSent(bool wasSent)
    {
        _isSending = false;
        // The page can be destroyed while the report is on its way, and its fields must not be
        // touched then.
        if (!this.IsAlive())
            return;
        // After a failure the texts stay, so the player can try again without retyping.
        if (wasSent)
            _summary.Text = _description.Text = "";
        ShowOutcome(wasSent);
    }

    /// <summary>
    /// Null stands for no outcome yet and hides both notices, since it equals neither true nor
    /// false.
    /// </summary>
    private void ShowOutcome(bool? wasSent)
    {
        _sentNotice.SetActive(wasSent == true);
        _failedNotice.SetActive(wasSent == false);
    }
}
