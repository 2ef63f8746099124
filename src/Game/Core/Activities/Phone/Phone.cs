/*
 * Carries one call at a time from ringing or offer to hanging up, with _currentPhoneDialogueId
 * naming it throughout. An incoming call starts RingAndPickUp, which waits for a free screen, goes
 * to the phone's room and calls PhonePickedUp; a call made by the player has its id set beforehand
 * and needs no ringing. Once the handset is up, StartTalking runs the dialogue, and its end or a
 * "stop" message leads through HangUp to PutDown. That clears the id and lets a call held in
 * _waitingCall ring.
 */
namespace Vantoro.Fennick;

/// <summary>The phone in the living room: it rings for the story's calls, and the player can ring people from it.</summary>
public sealed partial class Phone : ManagedBehaviour, INamed
{
    public const string HomePhone = "HomePhone";
    public const string InterruptsWorkProperty = "PhoneInterruptWork";

    private const string PhoneRoom = "LivingRoom";
    private const string LineHeldNote = "CantTalkNow";

    [Authored] private string _name = HomePhone;
    [Authored] private SpriteRenderer _smallPhone = null!;
    [Authored] private SpriteRenderer _smallPhoneActive = null!;
    [Authored] private SpriteRenderer _bigPhone = null!;
    [Authored] private SpriteRenderer? _canStartCallIcon;
    [Authored] private Transform bigPhoneTarget = null!;
    [Authored] private RoomDependentAudioHandler? _audioHandler;
    /// <summary>
    /// Empty means no call. A name alone does not tell an offered call from a ringing one;
    /// _incomingCall and _isLifted do.
    /// </summary>
    private string _currentPhoneDialogueId = "";
    private Quaternion _smallPhoneStartRotation;
    private Vector3 _bigPhoneStartPosition;
    private readonly Action<string> _dialogueAction;
    private bool _isPlayingRingingAnimation;
    private Sequence? _tweenSequence;
    /// <summary>
    /// Set from the first ring until the call is picked up or cancelled.
    /// </summary>
    private Routine? _incomingCall;
    /// <summary>
    /// A single place: with A ringing, B is kept here and a further call C is dropped.
    /// </summary>
    private PhoneCallDialogue? _waitingCall;
    private bool _isLifted;
    private SpriteButton? _phoneButton;

    public Phone() => _dialogueAction = OnDialogueComplete;

    public new string Name
    {
        get => _name;
        set => throw new InvalidOperationException("Cant rename panel name through code");
    }

    private bool HasCall => _currentPhoneDialogueId.Length > 0;

    /// <summary>Ringing for a call, or in the middle of one.</summary>
    private bool IsBusy => _isLifted || (HasCall && _incomingCall is not null);

    /// <summary>
    /// A conversation holds the line, also one put away while the player does what it waits for: a call lifted then could
    /// not be heard before that conversation ends, and the handset at the ear would keep the rest of the house out of reach.
    /// </summary>
    private static bool IsLineHeld => DialogueService.Instance.IsDialogueRunning();

    private static bool IsSomethingElseOnScreen =>
        IsLineHeld || DialogueService.Instance.WasDialogueJustClosed() || Navigation.IsNavigationSwitchInProgress();

    private SpriteButton? PhoneButton => _phoneButton ??= _smallPhone.Get<SpriteButton>();

    /// <summary>False when there is no call of that name.</summary>
    public bool ReceivePhoneCall(string dialogueName)
    {
        Log.Info(TRVKCategory.Activity, "receiving phone call !", this);
        if (FennickRules.Get<PhoneCallDialogue>(dialogueName) is not { } call)
            return false;

        ReceivePhoneCall(call);
        return true;
    }

    /// <summary>A call that comes in while the line is busy rings once the first has been put down.</summary>
    public void ReceivePhoneCall(PhoneCallDialogue phoneCallDialogue)
    {
        // The same call again is ignored once lifted, but restarts the ringing while it still
        // rings. An offered call has no ringing routine and so does not count as busy: an incoming
        // one replaces it.
        var isAnother = phoneCallDialogue.Name != _currentPhoneDialogueId;
        if (_isLifted || (IsBusy && isAnother))
        {
            if (isAnother)
                _waitingCall ??= phoneCallDialogue;
            return;
        }

        _currentPhoneDialogueId = phoneCallDialogue.Name;
        _incomingCall?.Stop();
        _incomingCall = ActivityService.Instance.StartRoutine(RingAndPickUp());
    }

    /// <summary>Cancels the latest call to come in: one still waiting for the line, or else the one ringing now.</summary>
    public void CancelIncomingPhoneCall()
    {
        var story = TrackService.Instance;
        if (_waitingCall is { } waiting)
        {
            _waitingCall = null;
            story.ClearIncomingPhonecall(waiting.Name);
            return;
        }

        // A call still queued in the story under another name is cancelled before the current one,
        // which goes on undisturbed.
        if (HasCall && story.QueuedPhoneCall is { } queued && queued.Name != _currentPhoneDialogueId)
        {
            story.ClearIncomingPhonecall(queued.Name);
            return;
        }

        _incomingCall?.Stop();
        _incomingCall = null;
        StopRinging();
        // The id is needed here, so it may be emptied only afterwards.
        story.ClearIncomingPhonecall(HasCall ? _currentPhoneDialogueId : null);
        _currentPhoneDialogueId = "";
        _canStartCallIcon?.Enabled = false;
        EndInterruption();
    }

    public void StartRingingAnimation()
    {
        // A second sequence would replace the reference to the first, which loops without end and
        // could then no longer be killed.
        if (_isPlayingRingingAnimation)
            return;

        _isPlayingRingingAnimation = true;
        _audioHandler?.StartAudio();
        _tweenSequence = new Sequence().Append(_smallPhone.Transform.PunchRotation(new Vector3(0, 0, 2.5f), 1.5f)).AppendInterval(0.5f);
        _tweenSequence.SetLoops(-1);
    }

    /// <summary>A dialogue's "send HomePhone stop" or "send HomePhone out CallName".</summary>
    public void SentDialogueMessage(string[] words)
    {
        var message = string.Concat(words);
        Log.Info(TRVKCategory.Activity, $"phone message : {message}", this);
        // The command is the third word: in "send HomePhone out CallName" words[2] is "out" and
        // words[3] the call, so "out" needs four words. Case is ignored for the command, while the
        // call name is passed on as written.
        switch (words.ElementAtOrDefault(2)?.ToLowerInvariant())
        {
            case "stop":
                HangUp();
                break;
            case "out" when words.Length > 3:
                AllowPlayerCall(words[3]);
                break;
            case "out" or null:
                Log.Error(TRVKCategory.Activity, $"Phone received a message but found error in the arguments given : {message}", this);
                break;
            default:
                Log.Error(TRVKCategory.Activity, $"Phone received a message but couldn't treat it properly : {message}", this);
                break;
        }
    }

    /// <summary>Offers the player one call to make.</summary>
    public void AllowPlayerCall(string dialogueName)
    {
        Log.Info(TRVKCategory.Activity, $"Allowing player call : {dialogueName}", this);
        // An offer never displaces a call that is already there.
        if (HasCall)
            return;

        if (dialogueName != "FriendCallForTrauma")
            Hud.QueueNote("PhoneCallAvailableDemo");
        Offer(dialogueName);
    }

    public void DisablePlayerCall() => Offer("");

    public void OnTimeChanged()
    {
        GameTimeService.Instance.OnGameTimeChanged -= OnTimeChanged;
        // A lifted call outlasts the change of time; its id is still needed until the handset is
        // down.
        if (_isLifted)
            return;

        DisablePlayerCall();
        StopRinging();
    }

    /// <summary>Answers or places the current call.</summary>
    public void PhonePickedUp()
    {
        if (_isLifted)
            return;
        // The id is kept, so the call can still be answered when the conversation is over.
        if (IsLineHeld)
        {
            if (HasCall)
                SayTheLineIsHeld();
            return;
        }

        _incomingCall?.Stop();
        _incomingCall = null;
        _canStartCallIcon?.Enabled = false;
        StopRinging();
        // The id may have been emptied while the routine was waiting, as OnTimeChanged does; the
        // ringing ends and nothing is lifted.
        if (!HasCall)
            return;

        // Set before the one-second rise, so that a second click or a new call during it already
        // finds the phone taken.
        SetLifted(true);
        _bigPhone.Transform.TweenMove(bigPhoneTarget.Position, 1).OnComplete(StartTalking);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Resting poses are taken before anything moves; StopRinging and PutDown return to them.
        _smallPhoneStartRotation = _smallPhone.Transform.LocalRotation;
        _bigPhoneStartPosition = _bigPhone.Transform.LocalPosition;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
        Game.RegisterByName(this);
    }

    protected override void OnDestroy()
    {
        // The routine runs on the activity service and not on the phone, so it has to be stopped
        // here or it would go on using a destroyed object.
        _incomingCall?.Stop();
        _tweenSequence?.Kill();
        base.OnDestroy();
    }

    private IEnumerator RingAndPickUp()
    {
        StartRingingAnimation();
        while (IsSomethingElseOnScreen)
            yield return null;

        // Without a room of that name the call still goes through, only without the move.
        if (GlobalProperties.Get<string>("Place") != PhoneRoom && Navigation.Find(PhoneRoom) is { } room)
        {
            room.Unlock();
            room.ChangeToNavigation();
        }

        yield return null;
        yield return Wait.Seconds(1);

        // Arriving in the room can start a conversation of its own; the call waits for it.
        while (IsSomethingElseOnScreen)
            yield return null;

        // Cleared first, because PhonePickedUp stops whatever is held here, and that would be this
        // very routine.
        _incomingCall = null;
        PhonePickedUp();
    }

    private void StartTalking()
    {
        var call = _currentPhoneDialogueId;
        var hasStarted = HasCall && DialogueService.Instance.RunArticyDialogue(call);
        // Cleared from the story whether or not the dialogue started, so a call that cannot run
        // does not stay queued.
        TrackService.Instance.ClearIncomingPhonecall(call);
        if (hasStarted)
            DialogueService.Instance.RegisterForComplete(_dialogueAction);
        else
            PutDown(wasAnswered: false);
    }

    private void OnDialogueComplete(string dialogue) => HangUp();

    private void HangUp()
    {
        // After a "stop" message the dialogue's own completion must not put the handset down a
        // second time.
        DialogueService.Instance.DeregisterForComplete(_dialogueAction);
        PutDown(wasAnswered: true);
    }

    /// <summary>
    /// The state changes only when the handset has landed, 0.25 seconds on; a different call
    /// arriving before then goes to _waitingCall. An unanswered call is put down without charging
    /// the "PhoneCall" activity.
    /// </summary>
    private void PutDown(bool wasAnswered) => _bigPhone.Transform.TweenLocalMove(_bigPhoneStartPosition, 0.25f).OnComplete(() =>
    {
        Sfx.Play("SFX/TRVK_Phone_HangUp");
        SetLifted(false);
        _currentPhoneDialogueId = "";
        if (wasAnswered)
            ActivityService.Instance.StartRoutine(DialogueFollowUp.OnceClosed(() => ActivityService.Instance.RunActivity("PhoneCall")));

        EndInterruption();
        // Comes after SetLifted(false), or ReceivePhoneCall would park the call again instead of
        // ringing.
        TakeWaitingCall();
    });

    /// <summary>The call that broke off the shift is over, or will not come now: the player is free and the child comes home.</summary>
    private static void EndInterruption()
    {
        if (!GlobalProperties.Get<bool>(InterruptsWorkProperty))
            return;

        // Lowering the flag makes this happen once per interruption, however many paths end the
        // call.
        GlobalProperties.Set(InterruptsWorkProperty, false);
        AutoPropertyHandler.FetchChildFromSchool();
        WorkPaperActivity.ReleasePlayer();
    }

    private void TakeWaitingCall()
    {
        if (_waitingCall is not { } next)
            return;

        // Emptied before the call is passed on; a filled place would turn later calls away.
        _waitingCall = null;
        ReceivePhoneCall(next);
    }

    private void Offer(string call)
    {
        // The id comes first, since HasCall below reads it: an empty name switches the icon off.
        _currentPhoneDialogueId = call;
        PhoneButton?.SetInteractable(true);
        _canStartCallIcon?.Enabled = HasCall;
    }

    private void SetLifted(bool isLifted)
    {
        _isLifted = _smallPhoneActive.Enabled = _bigPhone.Enabled = isLifted;
        _smallPhone.Enabled = !isLifted;
        PhoneButton?.SetInteractable(!isLifted);
        if (isLifted)
            Hud.Hide(this);
        else
            Hud.Show(this);
    }

    private static void SayTheLineIsHeld() => Hud.QueueNote(LineHeldNote);

    /// <summary>
    /// Can be called when nothing rings. The rotation is reset because a shake killed halfway
    /// leaves the handset tilted.
    /// </summary>
    private void StopRinging()
    {
        _isPlayingRingingAnimation = false;
        _tweenSequence?.Kill();
        _tweenSequence = null;
        _audioHandler?.StopAudio();
        _smallPhone.Transform.LocalRotation = _smallPhoneStartRotation;
    }
}
