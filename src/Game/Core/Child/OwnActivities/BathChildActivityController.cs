namespace Vantoro.Fennick;

/// <summary>The child takes a bath by itself behind the curtain.</summary>
public sealed class BathChildActivityController : ChildActivityController
{
    private const int Scrubs = 7;
    private const int UnseenBathCleanliness = 30;

    [Authored] private DragAndHoldActivityController _bathActivityController = null!;
    [Authored] private BathCurtains _curtains = new();
    [Authored] private Transform _spongeItem = null!;
    [Authored] private Transform _spongeAnimPosition = null!;
    [Authored] private Image? _bathItemImage;
    [Authored] private AudioCommand? _stopAudioCommand;
    [Authored] private float _speed = 10f;
    [Authored] private float _width = 20f;
    [Authored] private float _height = 20f;
    private Vector3 _initialPosition;
    private Routine? _sponging;

    public override void StartChildActivity()
    {
        if (_bathItemImage is not null && FennickRules.GetAs<GameItem, BathItem>().GetRandom() is { } toy)
            SimpleResourceHandler.LoadSpriteForImage(_bathItemImage, toy.GetResource());

        _curtains.SetDrawn(true);
        _initialPosition = _spongeItem.Position;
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
        _sponging?.Stop();
        _sponging = null;
        _spongeItem.Position = _initialPosition;
        _curtains.SetDrawn(false);
        _stopAudioCommand?.Run();
        base.StopChildActivity();
    }

    public override void ForceStopChildActivity()
    {
        StopPlaying();
        if (_sponging is not null)
            StopChildActivity();
        else
            CleanTubActivity.Scrub(UnseenBathCleanliness);
        IsRunning = false;
    }

    protected override IEnumerator ChildActivityCoroutine()
    {
        for (var i = 0; i < Scrubs; i++)
        {
            _bathActivityController.ExecuteProcCommands();
            yield return Wait.Seconds(1f);
        }

        StopChildActivity();
    }

    private IEnumerator CircleSponge()
    {
        for (var angle = 0f; ; angle += Time.Delta * _speed)
        {
            _spongeItem.Position = _spongeAnimPosition.Position + new Vector3(MathF.Cos(angle) * _width, MathF.Sin(angle) * _height, 0f);
            yield return null;
        }
    }
}
