/*
 * Supplies the crafting side of the workbench. UpdateBakingItems checks the chosen piece, shows
 * its present and next step, and remembers it as the piece being crafted. Each tap counts towards
 * the goal, throws a burst of particles and flashes the picture. Progress is made only at the end,
 * when OnFinished advances the remembered piece, so a cancelled sitting leaves the piece at its
 * old step.
 */
namespace Vantoro.Fennick;

/// <summary>Crafting. Each sitting takes a piece one step further; the last step makes the finished thing.</summary>
public sealed class CraftingActivityController : WorkbenchActivityController<CraftingItem>
{
    internal const string FinishedPieceError = "There is problem with the Progress Image Resources, please check";
    internal const string ParticlesName = "CurrentCraftingParticleSystem";

    private static readonly Color FlashColor = new(0.8f, 0.8f, 0.8f, 1);

    [Authored] private ItemTripleInventoryDisplay _craftingInventoryDisplay = null!;
    [Authored] private SceneObject _craftingProcessObject = null!;
    [Authored] private AudioCommand? _AudioSFXCraftCompleted;
    private SpriteRenderer? _craftingProcessSpriteRenderer;
    private CraftingItem? _craftingIngredientItem;
    /// <summary>
    /// Kept apart from the carousel's item, which UpdateGameItem can replace during a sitting.
    /// Progress goes to the piece the sitting began with.
    /// </summary>
    private CraftingItem? _itemBeingCrafted;
    private string? _craftingSound;
    private Routine? _flash;

    protected override ItemTripleInventoryDisplay Carousel => _craftingInventoryDisplay;

    protected override SceneObject ProcessObject => _craftingProcessObject;

    protected override AudioCommand? CompletedSound => _AudioSFXCraftCompleted;

    protected override CraftingItem? MiddleItem { get => _craftingIngredientItem; set => _craftingIngredientItem = value; }

    public void OnCraftingObjectClicked()
    {
        if (!TryTap())
            return;

        // Each tap gets an emitter of its own, which BurstOnce destroys, so quick taps can overlap
        // without cutting each other off.
        if (SpawnParticles() is { } emitter)
            StartRoutine(BurstOnce(emitter));

        var picture = _craftingProcessSpriteRenderer;
        // Stops the earlier countdown, which would otherwise end the new flash too soon. With taps
        // at 0 and 0.06 seconds, the picture turns white at 0.16 instead of 0.1.
        _flash?.Stop();
        picture?.Color = FlashColor;
        _flash = Delay(0.1f, () => picture?.Color = Color.White);
    }

    public void PlayCraftSound() => Sfx.Play(_craftingSound);

    public void StopCraftSound() => Sfx.Stop(_craftingSound);

    /// <summary>The sitting is over: the piece goes one step further, and is made when that was its last.</summary>
    public void UpdateCraftingStatus()
    {
        StopCraftSound();
        _itemBeingCrafted?.IncrementProgress();
        // Forgetting the piece makes a second call harmless: it cannot advance the same sitting
        // twice.
        _itemBeingCrafted = null;
    }

    protected override void PlayWorkSound() => PlayCraftSound();

    protected override bool UpdateBakingItems()
    {
        _craftingProcessSpriteRenderer = _craftingProcessObject.Get<SpriteRenderer>();
        if (ProgressPicture is null || Carousel.MiddleItem.GameItem is not { } middle)
            return Refuse("Not all required components are properly set up");

        CleanupResources();
        if (_craftingIngredientItem is not { } piece)
            return Refuse($"Food Ingredient not set up on the game item rules - {middle.Name}");
        // A finished piece has no step left, and another sitting would advance it past its end.
        if (piece.IsFinished())
            return Refuse(FinishedPieceError);

        piece.SetDestinationInventory(Carousel.InventoryName);
        ShowStages([piece.GetCurrentProgressResource(), piece.GetNextProgressResource()]);
        _craftingSound = piece.PickupSFX;
        SetUpParticleSystem(piece.CraftingParticles, piece.OverrideParticleColors, ParticlesName);
        // Remembered only after all checks have passed, so a refused piece is not the one
        // advanced.
        _itemBeingCrafted = piece;
        return true;
    }

    protected override void OnFinished() => UpdateCraftingStatus();

    private IEnumerator BurstOnce(ParticleEmitter emitter)
    {
        emitter.Burst(ParticleColors, clearFirst: true);
        yield return Wait.Frames(5);
        // The instance must outlive both the emission and the last visible particle; destroying it
        // sooner would make them vanish in mid-air.
        yield return Wait.Seconds(emitter.Duration);
        yield return Wait.While(() => emitter.HasParticles);
        emitter.SceneObject.Destroy();
    }
}
