/*
 * Plays the child's bath in one of two ways. In view, StartChildActivity draws the curtain, sets
 * the sponge circling and starts the scrubbing coroutine, which ends the bath by itself. Out of
 * view, only a sound is played and IsRunning set, and nothing here but ForceStopChildActivity
 * brings about the result. A non-null _sponging tells the two apart.
 */
namespace Vantoro.Fennick;

/// <summary>The child takes a bath by itself behind the curtain.</summary>
public sealed class BathChildActivityController : ChildActivityController
{
    private const int Scrubs = 7;
    private const int UnseenBathCleanliness = 30;

    [Authored] private DragAndHoldActivityController bathActivityController = null!;
    [Authored] private SceneObject? _openedCurtainsObject;
    [Authored] private SceneObject? _closedCurtainsObject;
    [Authored] private Transform _spongeItem = null!;
    [Authored] private Transform spongeAnimPosition = null!;
    [Authored] private Image? bathItemImage;
    [Authored] private AudioCommand? stopAudioCommand;
    [Authored] private float speed = 10f;
    [Authored] private float width = 20f;
    [Authored] private float height = 20f;
    private float timecounter;
    private bool spongeMoving;
    private Vector3 _initialPosition;
    private Routine? _sponging;

    public override void StartChildActivity()
    {
        if (bathItemImage is not null && FennickRules.GetAs<GameItem, BathItem>().GetRandom(Chances.Child) is { } toy)
            SimpleResourceHandler.LoadSpriteForImage(bathItemImage, toy.GetResource());

        BathCurtains.SetDrawn(_openedCurtainsObject, _closedCurtainsObject, true);
        // Saved before the sponge moves, as StopChildActivity puts it back there.
        _initialPosition = _spongeItem.Position;
        spongeMoving = true;
        _sponging = StartRoutine(CircleSponge());
        base.StartChildActivity();
    }

    public override void StartChildActivityInDifferentScene()
    {
        base.StartChildActivityInDifferentScene();
        AudioManager.Controller.PlayAudioEvent("SFX/GetInBath", true);
    }

    public override void StopChildActivity()
    {
        // The routine is stopped before the position is restored, or its next step would move the
        // sponge away again.
        _sponging?.Stop();
        (_sponging, spongeMoving, timecounter) = (null, false, 0f);
        _spongeItem.Position = _initialPosition;
        BathCurtains.SetDrawn(_openedCurtainsObject, _closedCurtainsObject, false);
        stopAudioCommand?.Run();
        base.StopChildActivity();
    }

    public override void ForceStopChildActivity()
    {
        // Ends the scrubbing first; StopChildActivity doesn't, so the coroutine would go on and
        // end the bath a second time.
        StopPlaying();
        if (_sponging is not null)
            StopChildActivity();
        else
            CleanTubActivity.Scrub(UnseenBathCleanliness);
        IsRunning = false;
    }

    protected override IEnumerator ChildActivityCoroutine()
    {
        // Each round waits one second, so a bath in view lasts about 7 seconds.
        for (var i = 0; i < Scrubs; i++)
        {
            bathActivityController.ExecuteProcCommands();
            yield return Wait.Seconds(1f);
        }

        spongeMoving = false;
        StopChildActivity();
    }

    private IEnumerator CircleSponge()
    {
        var start = spongeAnimPosition.Position;
        while (spongeMoving)
        {
            timecounter += Time.Delta * speed;
            // The counter is an angle in radians: at the default speed of 10 a turn takes about
            // 0.63 seconds. Width and height are radii, so at 20 the sponge swings 20 to each side
            // of start.
            _spongeItem.Position = start + new Vector3(MathF.Cos(timecounter) * width, MathF.Sin(timecounter) * height, 0f);
            yield return null;
        }

        timecounter = 0f;
    }
}
