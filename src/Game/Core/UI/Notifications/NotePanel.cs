namespace Vantoro.Fennick;

/// <summary>Shows short notes in the corner, with the note's icon, if it has one, in place of the organiser's.</summary>
public sealed class NotePanel : AbstractModalPanel
{
    [Authored] private TextLabel _contextualText = null!;

    /// <summary>
    /// Places whose upper corner holds their own signs, such as the town map: there a note stands in the lower left corner
    /// instead, beside the back button, and moves there when the player walks into one while it is up.
    /// </summary>
    [Authored] private List<string> _footPlaces = [];
    [Authored] private Vector2 _footPosition = new(280, 30);

    private const float LookAgainSeconds = 0.25f;
    private const float GlideRate = 12f;

    private (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position)? _corner;
    private Vector2 _resting;
    private bool _atFoot;
    private Vector2? _clear;
    private float _lookAgain;

    /// <summary>
    /// While someone speaks or a card dims the screen, notes wait, and one that is up stops counting its time. A bubble can
    /// stay in sight a moment after its dialogue has ended, or be shown by the story on its own. A dialogue put away while
    /// the player does what it waits for holds nothing back: the room, and what it says, are the player's meanwhile.
    /// </summary>
    public static bool IsHeldBack =>
        WaitForAndHideExecutor.IsTalking || AnnouncementShield.IsAnyShowing() || IsBubbleInSight;

    private static bool IsBubbleInSight =>
        Game.Find<AbstractNamedPanel>(Vek.Dialogue.SpeechBubbleName) is { } bubble && bubble.SceneObject.ActiveInHierarchy
        && CanvasGroup.Inherited(bubble.Transform).Alpha > 0.01f;

    protected override bool CanProcess => !IsHeldBack;

    protected override bool Accepts(string contentName) => FennickRules.Get<NoteNotification>(contentName, false) is not { WasSaid: true };

    /// <summary>Takes back notes that no longer hold: those waiting are dropped, and the one up, if it is one of them, goes now.</summary>
    public void Withdraw(IReadOnlySet<string> notes)
    {
        Notifications.RemoveAll(entry => notes.Contains(entry.ContentRuleName));
        if (NextNotification is { } shown && notes.Contains(shown.ContentRuleName))
            TryCancel(this, static _ => { });
    }

    /// <summary>Shows what <paramref name="queue"/> queues before the notes up and waiting, which are shown again after it.</summary>
    public void PutFirst(Action queue)
    {
        List<ModalNotification> before = [.. Notifications.ToList()];
        if (NextNotification is { } shown && TryCancel(this, static _ => { }))
            before.Insert(0, shown);
        Notifications.Clear();
        queue();
        before.ForEach(Notifications.Enqueue);
    }

    /// <summary>Whether any of the notes waits or is up.</summary>
    public bool HasAny(IReadOnlySet<string> notes) =>
        NextNotification is { } shown && notes.Contains(shown.ContentRuleName) || Notifications.ToList().Exists(entry => notes.Contains(entry.ContentRuleName));

    public void Set(Sprite? image, string? text)
    {
        if (!string.IsNullOrEmpty(text)) _contextualText.Text = text;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        RegisterAs(this);
    }

    protected override void Update()
    {
        base.Update();
        if (!HasActivateNotification)
        {
            _clear = null;
            return;
        }

        // What the note must not cover can come and go while it is up, and the note's own size settles with its words.
        if ((_lookAgain -= Time.Delta) <= 0 || _clear is null)
        {
            _lookAgain = LookAgainSeconds;
            if (_atFoot != IsFootPlace)
            {
                StandClearOfThePlacesSigns();
                _clear = null;
            }

            var isFirst = _clear is null;
            _clear = NoticePlace.Clear(SceneObject.RectTransform, _resting, Game.Find<VavezirTaskNotification>()?.ShownBar);
            if (isFirst)
                SceneObject.RectTransform.AnchoredPosition = _clear.Value;
        }

        var rect = SceneObject.RectTransform;
        rect.AnchoredPosition = Vector2.Lerp(rect.AnchoredPosition, _clear.Value, Math.Min(1, GlideRate * Time.Delta));
    }

    protected override void Appear(ModalNotification entry)
    {
        StandClearOfThePlacesSigns();
        _clear = null;
        base.Appear(entry);
        if (FindNote(entry) is not { Icon.Length: > 0 } note) return;

        if (Game.Find<NoteIcon>(note.Icon) is not { } icon)
        {
            Log.Error(TRVKCategory.Game, $"Could not find icon: {note.Icon} in entry '{note}. 'Names are: {IconNames()}", this);
            return;
        }

        AtPeakOfGlow(() =>
        {
            Game.Find<NoteIconButton>()?.CurrentNoteIcon = icon;
            Wear(icon);
        });
    }

    protected override void Disappear(ModalNotification entry)
    {
        if (FindNote(entry) is not { Icon.Length: > 0 } note) return;

        if (Game.Find<NoteIconButton>() is { } button) button.CurrentNoteIcon = button.DefaultNotIcon;
        if (Game.Find<NoteIcon>(note.Icon) is null)
            Log.Error(TRVKCategory.Game, $"Could not find icon: {note.Icon} Names are: {IconNames()}", this);
        AtPeakOfGlow(() => Wear(null));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Game.Find<NoteIconButton>() is not { } button) return;

        if (button.CurrentNoteIcon != button.DefaultNotIcon)
        {
            Log.Verbose(TRVKCategory.Game, "Note notification did on Disapear cleanly, resetting icon", this);
            button.CurrentNoteIcon = button.DefaultNotIcon;
        }

        if (button.NoteIcons.Any(icon => icon.SceneObject.ActiveSelf))
            Log.Verbose(TRVKCategory.Game, "Note panel has been disabled but the icon is still active... disabling it", this);
        Wear(null);
    }

    private NotePanelNotification? FindNote(ModalNotification entry)
    {
        var config = Notification.GetConfig(entry.NotificationTypeRuleName);
        var notes = FennickRules.Get<NoteNotification>();
        if (config is not NotePanelNotification kind || notes.Count == 0)
        {
            Log.Error(TRVKCategory.UI, $"Couldn't cast to {config?.GetType().Name} cache {(notes.Count > 0 ? "exists" : "was null")}", this);
            return null;
        }

        Log.Verbose(
            TRVKCategory.Game, $"Looking for {entry.ContentRuleName} in cached rules {kind.GetType().Name}, cache is: {notes.Count}", this);
        return kind.GetRule(entry.ContentRuleName);
    }

    private void StandClearOfThePlacesSigns()
    {
        var rect = SceneObject.RectTransform;
        _corner ??= (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition);
        _atFoot = IsFootPlace;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = _atFoot
            ? (Vector2.Zero, Vector2.Zero, Vector2.Zero, _footPosition)
            : _corner.Value;
        _resting = rect.AnchoredPosition;
    }

    private bool IsFootPlace => _footPlaces.Contains(GameTimeService.Instance.Place);

    // The whole of what the button wears is set at once, under the glow: the organiser's own icon or one note's, never none and
    // never two. A pulse cut short by the next never calls back, so the later swap must undo whatever the earlier would have.
    private static void Wear(NoteIcon? noteIcon)
    {
        Game.Find<NoteIcon>("Vavezir")?.CanvasGroup?.Alpha = noteIcon is null ? 1f : 0f;
        if (Game.Find<NoteIconButton>() is not { } button) return;

        foreach (var icon in button.NoteIcons) icon.SceneObject.SetActive(icon == noteIcon);
    }

    private static void AtPeakOfGlow(Action swap)
    {
        if (Game.Find<NoteIconGlow>() is { } glow) glow.PulseGlow(swap);
        else swap();
    }

    private static string IconNames() => string.Join(", ", Game.FindAll<NoteIcon>().Select(icon => icon.Name));
}
