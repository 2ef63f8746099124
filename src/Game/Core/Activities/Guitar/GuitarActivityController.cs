/*
 * Runs a session from StartActivity through an optional tutorial to StartNotes, which scrolls one
 * parent object downwards while SpawnNotes hangs notes on it. Each MusicNote reports its verdict
 * back once, and Count ends the game when the last expected note is in. EndGame then plays the
 * result, waits for the child's motion and the dialogue, and hands over to PutAway and
 * StopActivity. _isGameRunning spans the whole session, tutorial and ending included, while
 * _isPlaying covers only the scrolling and spawning.
 */
namespace Vantoro.Fennick;

/// <summary>
/// The child plays the guitar to notes that fall along its strings; the player taps each while it is in the zone. At least
/// one and a half good notes for each bad one is a success. The hobby's level sets how many notes come, how fast, and the sounds.
/// </summary>
public sealed class GuitarActivityController : ActivityController
{
    public const int NOTES_TO_SPAWN_LEVEL1 = 10;
    public const int NOTES_TO_SPAWN_LEVEL2 = 12;
    public const int NOTES_SPEED_LEVEL1 = 4;
    public const int NOTES_SPEED_LEVEL2 = 6;
    public const string MUSIC_SUCCESS_LEVEL1 = "SFX/GuitarGoodEnding1";
    public const string MUSIC_SUCCESS_LEVEL2 = "SFX/GuitarGoodEnding2";
    public const string MUSIC_FAILURE_LEVEL1 = "SFX/GuitarBadEnding1";
    public const string MUSIC_FAILURE_LEVEL2 = "SFX/GuitarBadEnding2";
    /// <summary>
    /// A distance, not a time: SpawnNotes divides it by the speed, so notes stay equally far apart
    /// at both levels and simply arrive faster at the second.
    /// </summary>
    private const float NoteSpacing = 6;
    private const float LeadIn = 2;
    private const int EndMotionPriority = 2;

    private readonly List<string> _goodNoteAudioEvents_level1 = ["SFX/GuitarClean1", "SFX/GuitarClean2", "SFX/GuitarClean3", "SFX/GuitarClean4", "SFX/GuitarClean5"];
    private readonly List<string> _badNoteAudioEvents_level1 = ["SFX/GuitarPoor1", "SFX/GuitarPoor2", "SFX/GuitarPoor3", "SFX/GuitarPoor4", "SFX/GuitarPoor5"];
    private readonly List<string> _goodNoteAudioEvents_level2 = ["SFX/GuitarCleanA", "SFX/GuitarCleanD", "SFX/GuitarCleanE"];
    private readonly List<string> _badNoteAudioEvents_level2 = ["SFX/GuitarPoorA", "SFX/GuitarPoorD", "SFX/GuitarPoorE"];

    [Authored] private List<SceneObject> _guitarStrings = [];
    [Authored] private SceneObject _guitarParentObject = null!;
    [Authored] public SceneObject ScrollingObject { get; set; } = null!;
    /// <summary>
    /// Has to stay above zero, because the note speed is derived from it and SpawnNotes divides by
    /// that speed.
    /// </summary>
    [Authored, Bounds(0.01)] private float beatTempo = 70;
    [Authored] private SceneObject _musicNotePrefab = null!;
    [Authored] private SpriteRenderer _sheetsSpriteRenderer = null!;
    [Authored] private SceneObject _successMusicEffect = null!;
    [Authored] private SceneObject _failureMusicEffect = null!;
    [Authored] private Transform _spawningPosition = null!;
    [Authored] private SpriteButton _guitarActivityButton = null!;
    [Authored] private SceneObject? _guitarInstrumentSlot;
    private bool _isPlaying;
    private int _speedMultiplicator = 2;
    private int _notesLeftToClick;
    private int _goodNotesClicked;
    private int _badNotesClicked;
    private float _noteSpeed;
    private int _hobbyLevel = 1;
    /// <summary>
    /// Shared by the good and bad lists and not reset between sessions, so the sounds carry on from
    /// where they stopped.
    /// </summary>
    private int _currentNote;
    private List<string> _goodNotesAudio = [];
    private List<string> _badNotesAudio = [];
    private Vector3 _scrollStart;
    private bool _isGameRunning;

    public int GoodNotes => _goodNotesClicked;

    public int BadNotes => _badNotesClicked;

    public int NotesLeft => _notesLeftToClick;

    public float NoteSpeed => _noteSpeed;

    public override void StartActivity()
    {
        // The flag stays set through the tutorial and the end motion, so another click in that
        // time cannot reset the counts.
        if (_isGameRunning || !TryStart())
            return;

        _isGameRunning = true;
        _guitarInstrumentSlot?.SetActive(false);
        AudioManager.Controller.StopMusic();
        _guitarActivityButton.SetInteractable(false);
        GlobalProperties.Set("ChildAwayState", AwayState.PlayingGuitar);
        Hud.Hide(this);
        _sheetsSpriteRenderer.SortingLayer = "Default";
        _guitarParentObject.SetActive(true);
        (_goodNotesClicked, _badNotesClicked) = (0, 0);
        ChooseLevel(MiniGame.HobbyLevel() ?? 1);
        // Play moves this object steadily down, so each session has to begin from the recorded
        // place or the lanes' notes would start from a drifted parent.
        ScrollingObject.Transform.Position = _scrollStart;
        MiniGame.ShowTutorialThen(Name, StartNotes);
    }

    /// <summary>Picks the notes, speed and sounds for a level; any level below 1 plays as the first, any above as the second.</summary>
    public void ChooseLevel(int level)
    {
        // EndGame reads the level again to pick the closing music, so 0 or a negative level is
        // stored as 1.
        _hobbyLevel = Math.Max(level, 1);
        var isAdvanced = _hobbyLevel > 1;
        (_goodNotesAudio, _badNotesAudio) = isAdvanced
            ? (_goodNoteAudioEvents_level2, _badNoteAudioEvents_level2)
            : (_goodNoteAudioEvents_level1, _badNoteAudioEvents_level1);
        _speedMultiplicator = isAdvanced ? NOTES_SPEED_LEVEL2 : NOTES_SPEED_LEVEL1;
        _notesLeftToClick = isAdvanced ? NOTES_TO_SPAWN_LEVEL2 : NOTES_TO_SPAWN_LEVEL1;
        // In units per second: at a tempo of 70 the first level gives 70 * 4 / 60, about 4.67, and
        // the second 70 * 6 / 60 = 7.
        _noteSpeed = beatTempo * _speedMultiplicator / 60;
    }

    public override void StopActivity()
    {
        SoundService.Instance.PlayMusicForCurrentPlace();
        if (HasStartedActivity())
            TryStop();
        ShowGuitarByTheBed();
    }

    /// <summary>Plays the next sound of the list, walking one index through both lists of the level.</summary>
    public void PlayNoteAudio(bool isGoodNote)
    {
        var list = isGoodNote ? _goodNotesAudio : _badNotesAudio;
        // The lists are empty until ChooseLevel has run, and the remainder below needs a count
        // above zero.
        if (list.Count == 0)
            return;
        // The index may come from a longer list: 4, left by the five sounds of the first level,
        // becomes 4 % 3 = 1 in the second.
        _currentNote %= list.Count;
        Sfx.Play(list[_currentNote]);
        _currentNote = (_currentNote + 1) % _goodNotesAudio.Count;
    }

    public void GoodNoteClicked() => Count(true);

    public void BadNoteClicked() => Count(false);

    /// <summary>Success when there were at least one and a half times as many good notes as bad ones.</summary>
    public static bool IsSuccess(int good, int bad) => good >= 1.5f * bad;

    protected override void OnStart()
    {
        base.OnStart();
        // Recorded before any scrolling, as StartActivity returns the notes' parent to it.
        _scrollStart = ScrollingObject.Transform.Position;
        this.Watch(ChildProperties.AwayStateName, ShowGuitarByTheBed);
        _guitarActivityButton.OnClick.Add(StartActivity);
    }

    protected override void Update()
    {
        if (_isPlaying)
            ScrollingObject.Transform.Position -= new Vector3(0, _noteSpeed * Time.Delta, 0);
    }

    protected override void OnAbandoned()
    {
        PutAway();
        base.OnAbandoned();
    }

    private void StartNotes()
    {
        // The tutorial may close after the session was abandoned, and PutAway has cleared the flag
        // by then.
        if (!_isGameRunning)
            return;
        _isPlaying = true;
        StartRoutine(SpawnNotes(_notesLeftToClick));
    }

    private IEnumerator SpawnNotes(int count)
    {
        yield return Wait.Seconds(LeadIn);
        // _isPlaying is read again after each wait, so spawning stops at the next wake-up once the
        // game has ended.
        for (var spawned = 0; spawned < count && _isPlaying; spawned++)
        {
            var lane = _guitarStrings[Rng.Range(0, _guitarStrings.Count)].Transform.Position;
            var note = _musicNotePrefab.Instantiate(ScrollingObject.Transform);
            // The string gives only the X; the height comes from the spawning point. As a child of
            // the scrolling object, the note then falls without moving itself.
            note.Transform.Position = new Vector3(lane.X, _spawningPosition.Position.Y, ScrollingObject.Transform.Position.Z);
            note.SetActive(true);
            note.Get<MusicNote>()?.SetActivityController(this);
            // At the default tempo this is 6 / 4.67, about 1.29 seconds, on the first level and 6
            // / 7, about 0.86, on the second.
            yield return Wait.Seconds(NoteSpacing / _noteSpeed);
        }
    }

    private void Count(bool isGood)
    {
        // A note's verdict arrives only after its fade, which can be after the session was put
        // away; such a report is dropped.
        if (!_isGameRunning)
            return;
        // Counts judged notes, not spawned ones, so the game waits for the last note to be tapped
        // or let past.
        _notesLeftToClick--;
        _ = isGood ? _goodNotesClicked++ : _badNotesClicked++;
        if (_notesLeftToClick <= 0)
            EndGame();
    }

    private void EndGame()
    {
        _isPlaying = false;
        // Of ten notes, 6 good and 4 bad pass, since 1.5 * 4 = 6; 5 and 5 fail against 7.5.
        var success = IsSuccess(_goodNotesClicked, _badNotesClicked);
        var isFirstLevel = _hobbyLevel == 1;
        MiniGame.ImproveHobby(Name, success);
        if (success)
        {
            DialogueService.Instance.RunArticyDialogueTechnicalName("FFr_FF4D3684");
            Sfx.Play(isFirstLevel ? MUSIC_SUCCESS_LEVEL1 : MUSIC_SUCCESS_LEVEL2);
            _successMusicEffect.SetActive(true);
        }
        else
        {
            Sfx.Play(isFirstLevel ? MUSIC_FAILURE_LEVEL1 : MUSIC_FAILURE_LEVEL2);
            DialogueService.Instance.RunArticyDialogueTechnicalName("FFr_8796EEDC");
            _failureMusicEffect.SetActive(true);
        }

        _guitarParentObject.SetActive(false);
        // The motion can outlast this controller, so the callback checks that it is still alive
        // before starting a routine on it.
        MiniGame.PlayChildMotionThen(success ? "Guitar_R_Playing_Positive" : "Guitar_R_Playing_Negative", EndMotionPriority,
            () => _ = this.IsAlive() ? StartRoutine(MiniGame.AfterDialogue(OnEndMotionFinished)) : null);
    }

    private void OnEndMotionFinished()
    {
        PutAway();
        StopActivity();
        IndependenceInteractionState.CarryOn(InteractionState.PlayingGuitar);
    }

    private void PutAway()
    {
        // Cleared before the rest because ShowGuitarByTheBed, called last, shows the guitar only
        // when no game is running.
        _isPlaying = _isGameRunning = false;
        _guitarParentObject.SetActive(false);
        // A session left midway still has unjudged notes here, which would otherwise turn up in
        // the next one.
        foreach (var note in ScrollingObject.GetAllInChildren<MusicNote>())
            note.SceneObject.Destroy();
        _guitarActivityButton.SetInteractable(true);
        _sheetsSpriteRenderer.SortingLayer = "Foreground";
        GlobalProperties.Set("ChildAwayState", AwayState.Available);
        Hud.Show(this);
        _successMusicEffect.SetActive(false);
        _failureMusicEffect.SetActive(false);
        ShowGuitarByTheBed();
    }

    // The guitar leans by the bed unless she has it in her hands, in a session or practising on her own after one.
    private void ShowGuitarByTheBed() => _guitarInstrumentSlot?.SetActive(!_isGameRunning && ChildProperties.Away != AwayState.PlayingGuitar);
}
