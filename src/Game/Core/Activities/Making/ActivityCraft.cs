/*
 * Shows one sitting of crafting on a canvas and moves the piece one step on when the sitting ends.
 * UpdateBakingItems takes the piece from the item display and lays out its pictures, sound and
 * particles; UpdateCfartingStatus then stops the sound and advances that same piece. The piece is
 * held in a field between the two calls, so the layout has to come first unless UpdateGameItem has
 * supplied a piece.
 */
namespace Vantoro.Fennick;

/// <summary>Crafting on a canvas, driven step by step by the scene and outside the activity service.</summary>
public sealed class ActivityCraft : ManagedBehaviour
{
    [Authored] private ImageReplacementProgress? _imageReplacementProgress;
    [Authored] private ItemDisplay? _itemDisplay;
    [Authored] private ParticlesCommand? _particlesCommand;
    [Authored] private Transform? _particlesParentTransform;
    [Authored, RuleName<GameInventory>(Optional = true)] private string _inventoryName = "PlayerInventory";
    [Authored] private Vector3 _particlesLocalScaleScale = new(1.3f, 1.3f, 1);
    [Authored] private Vector3 _particlesLocalPosition = new(-11, -136.7f, 0);
    private SceneObject? _particleSystem;
    private SceneObject? _particleInstance;
    private CraftingItem? _craftingIngredientItem;
    private AbstractParticleColors? _particleColors;
    private string? _craftingSound;

    /// <summary>
    /// Anything that is not a CraftingItem, null included, clears the held piece, and
    /// UpdateCfartingStatus then advances nothing.
    /// </summary>
    public void UpdateGameItem(GameItem? item)
    {
        _craftingIngredientItem = item as CraftingItem;
        if (_craftingIngredientItem is null)
            LogError($"ActivityCraft: received item {item?.Name} to consume, but it's not FoodItem");
    }

    public void UpdateBakingItems()
    {
        if (_imageReplacementProgress is null || _itemDisplay is null)
        {
            LogError("ActivityCraft: Not all required components are properly set up");
            return;
        }

        // Comes before the piece is checked, so a refused piece does not leave the previous one's
        // pictures showing.
        _imageReplacementProgress.ForceReset();
        _craftingIngredientItem = _itemDisplay.GameItem as CraftingItem;
        if (_craftingIngredientItem is not { } piece)
            LogError($"ActivityCraft: Food Ingredient not set up on the game item rules - {_itemDisplay.GameItem?.Name}");
        else if (piece.IsFinished())
        {
            // Nothing is left to make of it, so the end of this sitting must not make it a second time.
            _craftingIngredientItem = null;
            LogError(CraftingActivityController.FinishedPieceError);
        }
        else
            LayOut(piece, _imageReplacementProgress);
    }

    /// <summary>Puts a fresh instance of the piece's particles where the work is, in the given colours if any.</summary>
    public void SetUpParticleSystem(AbstractParticleColors? colors)
    {
        // A piece without a particle template ends here, so the craft sound below is not started
        // for it either.
        if (_particleSystem is null)
            return;

        // The earlier instance goes first, so repeated calls do not pile up particles.
        _particleInstance.OrNull()?.Destroy();
        _particleInstance = _particleSystem.Instantiate(_particlesParentTransform);
        _particleInstance.Name = CraftingActivityController.ParticlesName;
        _particleInstance.Transform.LocalScale = _particlesLocalScaleScale;
        _particleInstance.Transform.LocalPosition = _particlesLocalPosition;
        PlayCraftSound();
        if (_particleInstance.Get<ParticleEmitter>() is { } emitter)
            _particlesCommand?.ForceReplaceCurrentParticleSystem(emitter);
        // Follows the replacement above, so that the colours go to the new emitter and not to the
        // one it replaces.
        if (colors is not null)
            _particlesCommand?.ReplaceParticleColor(colors);
    }

    public void PlayCraftSound() => Sfx.Play(_craftingSound);

    public void StopCraftSound() => Sfx.Stop(_craftingSound);

    public void UpdateCfartingStatus()
    {
        StopCraftSound();
        _craftingIngredientItem?.IncrementProgress();
    }

    private void LayOut(CraftingItem piece, ImageReplacementProgress picture)
    {
        piece.SetDestinationInventory(_inventoryName);
        // Must be set before SetUpParticleSystem at the end of this method, which plays it.
        _craftingSound = piece.PickupSFX;
        // The picture goes from the present step to the next. Addresses that load no sprite are
        // dropped, and if none is left the picture is not updated.
        string?[] addresses = [piece.GetCurrentProgressResource(), piece.GetNextProgressResource()];
        if (addresses.Select(this.LoadSprite).OfType<Sprite>().ToList() is { Count: > 0 } stages)
            picture.UpdateImages(stages);

        // A missing path sets null rather than keeping the old template, so this piece does not
        // spawn the particles of the one before.
        _particleSystem = piece.CraftingParticles is { Length: > 0 } path ? Resources.Load<SceneObject>(path) : null;
        _particleColors = piece.OverrideParticleColors is { Length: > 0 } colors ? Resources.Load<AbstractParticleColors>(colors) : null;
        SetUpParticleSystem(_particleColors);
    }

    private void LogError(string message) => Log.Error(TRVKCategory.Activity, message, this);
}
