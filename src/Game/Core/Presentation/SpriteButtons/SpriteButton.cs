/*
 * Tracks whether a sprite may be pressed, shows that by colour and picture, and turns a click into
 * OnClick or OnRefused. MouseDown applies the pressed colour, and ClickSprite or OnClickCancelled
 * puts the enabled one back. Apart from this, the poller feeds SetInteractable from the
 * conditions, by subscription and by the timed check in Update, once the game is loaded. An empty
 * list of conditions reports nothing, so the button keeps the state it was authored with or last
 * given.
 */
namespace Vantoro.Fennick;

/// <summary>A sprite that can be tapped, for as long as its conditions hold. <see cref="InputManager"/> presses it.</summary>
public class SpriteButton : ManagedBehaviour
{
    private const float PressedShade = 236 / 255f;

    [Authored] private SpriteRenderer? _spriteRenderer;
    [Authored] private Color _enabledColor = Color.White;
    [Authored] private Color _pressedColor = new(PressedShade, PressedShade, PressedShade, 1);
    [Authored] private Color _disabledColor = new(0.5f, 0.5f, 0.5f, 1);
    [Authored] private Sprite? _enabledSprite;
    [Authored] private Sprite? _disabledSprite;
    [Authored] private bool _isInteractable = true;

    [Authored] public List<IReferenceCondition> Conditions { get; private set; } = [];
    [Authored] public SceneEvent OnClick { get; private set; } = new();

    /// <summary>Raised by a click while the button cannot be pressed, so that its owner can say why.</summary>
    [Authored] public SceneEvent OnRefused { get; private set; } = new();
    [Authored] public SceneEvent OnStartInteractable { get; private set; } = new();
    [Authored] public SceneEvent OnStopInteractable { get; private set; } = new();

    /// <summary>
    /// Made on first use and then kept, because it holds the countdown and the subscription flag
    /// between calls.
    /// </summary>
    private ConditionPoller Poller => field ??= new(Conditions, SetInteractable);

    public bool GetIsInteractable() => _isInteractable;

    public SpriteRenderer? GetSpriteRenderer() => _spriteRenderer;

    public void SetInteractable(bool interactable)
    {
        // A repeated result stops here, so regular polling does not raise the events again. The
        // event goes out before the field changes, so a handler that calls GetIsInteractable still
        // reads the old value.
        if (interactable == _isInteractable)
            return;
        (interactable ? OnStartInteractable : OnStopInteractable).Invoke();
        _isInteractable = interactable;
        UpdateVisuals(interactable);
    }

    public virtual void UpdateVisuals(bool interactable)
    {
        if (_spriteRenderer is null)
            return;
        _spriteRenderer.Color = interactable ? _enabledColor : _disabledColor;
        // A state without a picture of its own leaves the current sprite in place.
        _spriteRenderer.Sprite = (interactable ? _enabledSprite : _disabledSprite) ?? _spriteRenderer.Sprite;
    }

    public void MouseDown()
    {
        Log.Print(TRVKCategory.UI, LogVerbosity.VeryVerbose, $"Clicking on button : {SceneObject.Name}");
        TintIfInteractable(_pressedColor);
    }

    public void ClickSprite()
    {
        // If the button was switched off between press and click, this does nothing, the disabled
        // colour stays and OnRefused is raised.
        TintIfInteractable(_enabledColor);
        if (_isInteractable)
            OnClick.Invoke();
        else
            OnRefused.Invoke();
    }

    public void OnClickCancelled() => TintIfInteractable(_enabledColor);

    public void CheckConditions() => Poller.Check();

    public void CheckConditionsAfterDelay(bool forced) => Poller.Tick(forced);

    public void RegisterToConditions() => Poller.Listen(true);

    public void DeRegisterFromConditions() => Poller.Listen(false);

    protected override void OnAwake()
    {
        base.OnAwake();
        _spriteRenderer ??= Get<SpriteRenderer>();
        if (Get<Collider>() is null)
            Log.Error(TRVKCategory.Game, $"Collider on SpriteButton was null, it will not work properly : {SceneObject.Name}", this);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        RegisterToConditions();
    }

    protected override void OnEnable()
    {
        if (IsGameLoaded)
            CheckConditions();
    }

    protected override void OnDisable() => DeRegisterFromConditions();

    protected override void Update()
    {
        if (IsGameLoaded)
            CheckConditionsAfterDelay(false);
    }

    private void TintIfInteractable(Color color)
    {
        if (_isInteractable)
            _spriteRenderer?.Color = color;
    }
}
