namespace Vantoro.Fennick;

/// <summary>The options page on which a player rates the game; the answers are filed as one analytics event.</summary>
public sealed class FeedbackScreen : Component
{
    [Authored] private FeedbackPanel _ratings = null!;
    [Authored] private UserInputFeedbackPanel _remarks = null!;
    [Authored] private SceneObject _thanks = null!;

    public void Send()
    {
        var answers = _ratings.GetAllInChildren<FeedbackQuestion>().ToDictionary(row => row.Name, row => (object)(int)row.Slider!.Value);
        answers["Remarks"] = _remarks.InputField.Text;
        AnalyticsService.Instance.LogEvent("feedback", answers);
        _remarks.Clear();
        ShowSent(true);
    }

    protected override void OnEnable() => ShowSent(false);

    private void ShowSent(bool isSent)
    {
        _thanks.SetActive(isSent);
        _remarks.Button?.Interactable = !isSent;
    }
}
