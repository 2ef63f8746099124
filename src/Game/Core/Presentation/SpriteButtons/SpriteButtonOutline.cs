/*
 * Drives the outline flag in the materials of the button's renderer and of the extra renderers. It
 * follows the button's start and stop events, and also the away state, which hides the outline
 * when decoration begins and rereads the button when it ends. Initialize is called from several
 * places but subscribes just once.
 */
namespace Vantoro.Fennick;

/// <summary>Outlines a sprite button while it can be tapped, except in decoration mode.</summary>
public sealed class SpriteButtonOutline : ManagedBehaviour
{
    [Authored] private List<SpriteRenderer> _outlineRenderers = [];
    private SpriteButton? _spriteButton;
    private Material? _material;
    private AwayState _previousAwayState;

    public void Initialize()
    {
        // The field is assigned before CheckInteractable runs, which keeps Initialize,
        // CheckInteractable and Show from calling each other without end. If no button is found,
        // the next call tries again.
        if (_spriteButton is not null || (_spriteButton = Get<SpriteButton>()) is null)
            return;
        _spriteButton.OnStartInteractable.Add(OnStartInteractable);
        _spriteButton.OnStopInteractable.Add(OnStopInteractable);
        CheckInteractable();
    }

    public void CheckInteractable()
    {
        Initialize();
        Show(_spriteButton?.GetIsInteractable() == true);
    }

    /// <summary>
    /// The button raises this before its own flag changes, so asking GetIsInteractable here would
    /// still give false.
    /// </summary>
    public void OnStartInteractable() => Show(_previousAwayState != AwayState.WaitingDecoration);

    public void OnStopInteractable() => Show(false);

    public void OnChildAwayStateChanged(GameProperty property)
    {
        var awayState = property.Get<AwayState>();
        if (awayState == AwayState.WaitingDecoration)
            Show(false);
        else if (_previousAwayState == AwayState.WaitingDecoration)
            CheckInteractable();
        // Stored last, since the test above needs the state being left.
        _previousAwayState = awayState;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Initialize();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register("ChildAwayState", OnChildAwayStateChanged);
    }

    protected override void OnEnable()
    {
        if (_spriteButton is not null)
            CheckInteractable();
    }

    protected override void OnDisable() => Show(false);

    internal static void Outline(SpriteRenderer? renderer, bool shown) => Outline(renderer?.Material, shown);

    internal static void Outline(Material? material, bool shown) => material?.SetFloat("_Show_Outline", shown ? 1 : 0);

    private void Show(bool shown)
    {
        Initialize();
        Outline(_material ??= _spriteButton?.GetSpriteRenderer()?.Material, shown);
        foreach (var renderer in _outlineRenderers)
            Outline(renderer, shown);
    }
}
