/*
 * Queues a letter and keeps the calling coroutine waiting until that letter has left the queue.
 * Showing a letter does not finish it: the Complete override only stores it in _openMail, and
 * CloseMail later hands it to the base class. IsReadingMail is raised by the waiting loop and
 * lowered when the panel is disabled.
 */
namespace Vantoro.Fennick;

/// <summary>Shows a letter until the player closes it. A dialogue tag names the panel by its object's name.</summary>
public sealed class MailModalPanel : AbstractModalPanel
{
    [Authored] private TextLabel _contentTitle = null!;
    [Authored] private Image _contextualImage = null!;
    [Authored] private SceneObject? _contextualImageObject;
    [Authored] private TextLabel _contextualText = null!;
    [Authored] private SceneObject? _contextualTextObject;
    private INotificationConfig? _openMail;

    public TextLabel ContentTitle => _contentTitle;

    public Image ContextualImage => _contextualImage;

    public SceneObject? ContextualImageObject => _contextualImageObject;

    public TextLabel ContextualText => _contextualText;

    public SceneObject? ContextualTextObject => _contextualTextObject;

    /// <summary>True from the request until the panel has finished hiding.</summary>
    public bool IsReadingMail { get; set; }

    protected override bool CanProcess => Game.IsReady();

    public IEnumerator WaitForNewMail(string panelName, string contentName)
    {
        QueueNotification<MailNotification>(contentName);
        if (Notification.GetConfig(NotificationConfigKeys.MailNotification) is null || !IsQueued<MailNotification>(contentName))
        {
            Log.Error(TRVKCategory.Notification, $"The mail '{contentName}' cannot be shown on {Name}", this);
            // The flag falls back to whether a notification is up here, since this request will
            // not raise it.
            IsReadingMail = HasActivateNotification;
            yield break;
        }

        // The liveness test ends the wait if the panel is destroyed while the letter is still
        // queued.
        while (this.IsAlive() && IsQueued<MailNotification>(contentName))
        {
            IsReadingMail = true;
            yield return null;
        }
    }

    public void ShowPicture(Sprite? picture)
    {
        // A null picture hides the separate picture object or, where scene data gives none, the
        // image's own object.
        ContextualImage.Sprite = picture;
        (ContextualImageObject ?? ContextualImage.SceneObject).SetActive(picture is not null);
    }

    public void CloseMail()
    {
        if (_openMail is not { } mail) return;
        // Cleared before completing, so that a second close, even one made during completion,
        // finds nothing and returns.
        _openMail = null;
        base.Complete(mail);
    }

    public void CloseMailInstant()
    {
        if (_openMail is null) return;
        DisableInstant();
        CloseMail();
    }

    // A letter is complete only when it has been read.
    protected override void Complete(INotificationConfig config) => _openMail = config;

    protected override void DisableInstantInternal(bool invokeChange)
    {
        base.DisableInstantInternal(invokeChange);

        // Invisible but active, so that it goes on serving its queue.
        SceneObject.SetActive(true);
        // The object stays active, so with raycasts left on it would go on catching clicks while
        // invisible.
        CanvasGroup.BlocksRaycasts = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsReadingMail = false;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        NameAfterObject();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        RegisterAs(this);
    }
}
