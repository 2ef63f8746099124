/*
 * Sets the unread flag on preparing, then on start hides the bottom panel, blocks windows and
 * begins a routine that waits one frame and asks the service to stop the activity by name; Stop
 * reverses all three.
 */
namespace Vantoro.Fennick.Model;

/// <summary>Reading the mail; it ends itself a frame after it starts.</summary>
public sealed class MailActivity : StartableActivity
{
    private Routine? _display;

    public MailActivity() { }

    public MailActivity(ActivityItemDataHolder holder) : base(holder) { }

    public override void Prepare()
    {
        base.Prepare();
        GlobalProperties.Set("HasUnreadMail", true);
    }

    public override void Start()
    {
        GameEventService.Fire("UIPanel/HideBottomPanel", null);
        GameEventService.Fire("UIPanel/EnableWindowBlocker", null);
        _display = Activities.StartRoutine(Display());
    }

    public override void Stop()
    {
        _display?.Stop();
        GlobalProperties.Set("HasUnreadMail", false);
        GameEventService.Fire("UIPanel/ShowBottomPanel", null);
        GameEventService.Fire("UIPanel/DisableWindowBlocker", null);
    }

    private IEnumerator Display()
    {
        yield return null;
        // Cleared before the stop request, so a Stop reached from inside this routine doesn't try
        // to stop it.
        _display = null;
        Activities.StopActivity(Name);
    }
}
