/*
 * Loads the sprite for the current gendered address and puts it on a sprite renderer, an image or
 * both. UpdateSprite is the centre: it initialises once, releases the handle held so far, then
 * loads and shows anew. Enabling, a gender update, a change of the character property and
 * AssignSprite all lead there, while disabling only releases. The handle must be kept as long as
 * its sprite is shown, since it is what gets released later.
 */
namespace Vantoro.Fennick;

/// <summary>Shows the girl's or the boy's version of a picture, and holds it only while enabled.</summary>
public sealed class GenderedSpriteSwapper : ManagedBehaviour, IChecked
{
    private const string ChildProperty = "ChosenCharacter";

    [Authored] private GenderedAssetReferenceSprite? genderedSprite;
    [Authored] private SpriteRenderer? spriteRenderer;
    [Authored] private Image? image;

    private GenderedAssetAddressSprite? _runtimeSpriteAddress;
    private AssetHandle<Sprite>? _opHandle;
    private bool _isInitialised;

    public bool HasSpriteAssigned { get; private set; }

    public string? Problem() => genderedSprite is { PrimarySprite: { Length: > 0 } girls, SecondarySprite: { Length: > 0 } boys } ? ChildForms.SwappedPictures(girls, boys) : null;

    /// <summary>
    /// Passing null drops the runtime address, so the authored sprite is shown again.
    /// </summary>
    public void AssignSprite(GenderedAssetAddressSprite? address)
    {
        SetSpriteAddress(address);
        UpdateSprite();
    }

    /// <summary>
    /// Only stores the address; the picture changes at the next UpdateSprite.
    /// </summary>
    public void SetSpriteAddress(GenderedAssetAddressSprite? address) => _runtimeSpriteAddress = address;

    public void Initialise()
    {
        // Runs once only, because the set-up blanks the picture and would wipe a sprite loaded
        // since.
        if (_isInitialised) return;
        _isInitialised = true;
        GetComponentsIfNecessary();
    }

    public void UpdateSprite()
    {
        Initialise();
        // Must come before the load, which overwrites the handle: the old one could then no longer
        // be released.
        UnloadSpriteIfAny();
        LoadAndAssignSprite();
    }

    public void PropertyChanged(GameProperty property)
    {
        // The property may change while this is disabled; nothing is loaded then, as OnEnable
        // updates the sprite anyway.
        if (this.IsAlive() && IsActiveAndEnabled) UpdateSprite();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Initialise();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (GlobalProperties.Contains(ChildProperty)) GlobalProperties.Register(ChildProperty, PropertyChanged);
        else Log.Error(TRVKCategory.Game, $"GenderedSpriteSwapper {Name} has invalid property {ChildProperty}", this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (LocalizationService.HasInstance) LocalizationService.Instance.OnGenderUpdated += UpdateSprite;
        UpdateSprite();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (LocalizationService.HasInstance) LocalizationService.Instance.OnGenderUpdated -= UpdateSprite;
        UnloadSpriteIfAny();
    }

    private void GetComponentsIfNecessary()
    {
        Show(null);
        // Looks for components only when neither was authored, so one authored target is enough
        // and the other stays null.
        if (spriteRenderer is null && image is null) (spriteRenderer, image) = (Get<SpriteRenderer>(), Get<Image>());
        if (spriteRenderer is null && image is null)
            Log.Warning(TRVKCategory.Game, $"No Image or SpriteRenderer assigned to GenderedSpriteSwapper {Name}", this);
    }

    private void LoadAndAssignSprite()
    {
        // The runtime address wins; the authored sprite serves when there is none or it yields
        // null.
        string? address = _runtimeSpriteAddress?.GetSpriteAddress()
            ?? (genderedSprite?.IsValid() == true ? genderedSprite.GetSpriteReference() : null);
        if (address is null || (spriteRenderer is null && image is null)) return;

        _opHandle = Addresses.LoadAsync<Sprite>(address);
        // Waits until the load is done, so HasSpriteAssigned is already settled on the next line.
        Show(_opHandle.WaitForCompletion());
        if (!HasSpriteAssigned)
        {
            string source = _runtimeSpriteAddress is null ? "Pre-assigned" : "Runtime assigned";
            Log.Error(TRVKCategory.Addressable, $"Loaded sprite was null for {Name}, source was {source}", this);
        }
    }

    private void UnloadSpriteIfAny()
    {
        if (_opHandle is null) return;
        _opHandle.Release();
        _opHandle = null;
        Show(null);
    }

    private void Show(Sprite? sprite)
    {
        spriteRenderer?.Sprite = sprite;
        image?.Sprite = sprite;
        HasSpriteAssigned = sprite is not null;
    }
}
