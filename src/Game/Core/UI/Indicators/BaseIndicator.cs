/*
 * Flashes a group of images through one shared material and switches a glow along with them;
 * subclasses tell through IsInteractable whether the target can be used. Initialize, called on
 * game load, checks the setup, notes the images' own material and puts the indicator at rest.
 * StartMandatoryPulse and StopMandatoryPulse then turn the effect on and off, with _isPlaying
 * guarding against repeats. Edited settings or the out-of-time event rebuild a flash that is
 * running.
 */
namespace Vantoro.Fennick;

/// <summary>Draws the eye to something by flashing its images and switching a glow on.</summary>
public abstract class BaseIndicator : ManagedBehaviour
{
    private const string FlashAmount = "_FlashAmount";

    [Authored] private List<Image?> _images = [];
    [Authored] private IndicatorSettings? _indicatorSettings;
    [Authored] public SceneObject? Glow { get; private set; }
    [Authored("OnEnable")] private SceneEvent _onPulseStarted = new();
    [Authored("OnDisable")] private SceneEvent _onPulseStopped = new();

    private Material? _originalMaterial;
    private Material? _glowMaterial;
    private Sequence? _tweenSequence;
    private bool _isPlaying;

    public abstract bool IsInteractable();

    public void Initialize() => Enabled = OnInitialize();

    public void StartMandatoryPulse()
    {
        if (_isPlaying) return;

        Glow.OrNull()?.SetActive(true);
        StartFlashing();
        _onPulseStarted.Invoke();
        _isPlaying = true;
    }

    public void StopMandatoryPulse(bool force = false)
    {
        // OnInitialize forces the stop, to put the glow and the images at rest although no pulse
        // was started.
        if (!_isPlaying && !force) return;

        Glow.OrNull()?.SetActive(false);
        StopFlashing();
        _onPulseStopped.Invoke();
        _isPlaying = false;
    }

    protected virtual bool OnInitialize()
    {
        if (_indicatorSettings is null) return Refuse($"Indicator {Name} doesn't have a IndicatorSettings object assigned. Disabling self");
        if (_images.Count == 0 && Glow is null)
            return Refuse($"Indicator {Name} does not have any images to affect or glowing objects to manipulate. Disabling self");

        if (_images is [var first, ..])
        {
            if (!first.IsAlive()) return Refuse("I have an issue with base indicator", TRVKCategory.Game);
            // During a pulse the images wear the flash material, which must not be noted as the
            // original. The first image's material is later given back to the whole list.
            if (!_isPlaying) _originalMaterial = first.Material;
        }

        // Removing first keeps a single subscription when Initialize runs again; removing a
        // handler that is not there does nothing.
        _indicatorSettings.OnValuesChanged -= RestartFlash;
        _indicatorSettings.OnValuesChanged += RestartFlash;
        StopMandatoryPulse(force: true);
        return true;
    }

    protected bool Refuse(string reason, TRVKCategory? category = null)
    {
        Log.Error(category ?? TRVKCategory.UI, reason, this);
        return false;
    }

    protected override void OnGameLoaded()
    {
        GameEventService.AddListener("Utility/OutOfTimeWarning", RestartFlash);
        base.OnGameLoaded();
        Initialize();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _tweenSequence?.Kill();
        _indicatorSettings?.OnValuesChanged -= RestartFlash;
    }

    private void RestartFlash()
    {
        // Without this check, a change of settings would set an idle indicator flashing.
        if (_isPlaying && this.IsAlive()) StartFlashing();
    }

    private void StartFlashing()
    {
        StopFlashing();
        if (_images.Count == 0 || _indicatorSettings is not { } settings) return;

        // The local variable ties Flash to this material, even after the field has moved on to a
        // newer one.
        var material = _glowMaterial = new Material("Sprites/DefaultColorFlash");
        material.SetColor("_FlashColor", settings.FlashColor);
        void Flash(float amount) => material.SetFloat(FlashAmount, amount);

        // With a speed of 0.7 and a delay of 1, a cycle takes 0.7 + 0.7 + 1 = 2.4 seconds.
        _tweenSequence = new Sequence()
            .Append(Tween.Value(0f, settings.FlashAmount, settings.Speed, Flash))
            .Append(Tween.Value(settings.FlashAmount, 0f, settings.Speed, Flash))
            .AppendInterval(settings.DelayBetweenFlash);
        // -1 repeats without end, so the sequence runs until StopFlashing or OnDestroy kills it.
        _tweenSequence.SetLoops(-1);
        Paint(material);
    }

    private void StopFlashing()
    {
        _tweenSequence?.Kill();
        // Paint does nothing if no original material was noted; the images then keep this one, and
        // the zero amount is what ends the flash.
        _glowMaterial?.SetFloat(FlashAmount, 0f);
        Paint(_originalMaterial);
    }

    private void Paint(Material? material)
    {
        if (material is null) return;
        foreach (var image in _images) image.OrNull()?.Material = material;
    }
}
