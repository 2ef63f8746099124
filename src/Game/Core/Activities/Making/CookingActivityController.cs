/*
 * Supplies the baking side of the workbench: its carousel, sounds and pictures, and what happens
 * when a bake ends. UpdateBakingItems lays out the chosen ingredient and bakes it at once, while
 * the taps and the closing animation that follow only present the result. OnFinished then unlocks
 * the navigation bar and announces what the ingredient creates.
 */
namespace Vantoro.Fennick;

/// <summary>Baking. The food is in the inventory from the first moment, so an interrupted bake loses nothing.</summary>
public sealed class CookingActivityController : WorkbenchActivityController<FoodIngredientItem>
{
    [Authored] private ItemTripleInventoryDisplay _cookingInventoryDisplay = null!;
    [Authored] private SceneObject _bakingProcessObject = null!;
    [Authored] private AudioCommand? _AudioSFXBakeCompleted;
    private FoodIngredientItem? _foodIngredientItem;
    private string? _bakeSound;

    protected override ItemTripleInventoryDisplay Carousel => _cookingInventoryDisplay;

    protected override SceneObject ProcessObject => _bakingProcessObject;

    protected override AudioCommand? CompletedSound => _AudioSFXBakeCompleted;

    protected override FoodIngredientItem? MiddleItem { get => _foodIngredientItem; set => _foodIngredientItem = value; }

    public void OnCookingObjectClicked()
    {
        if (TryTap())
            ParticlesCommand?.Run();
    }

    public void PlayBakeSound() => Sfx.Play(_bakeSound);

    protected override void PlayWorkSound() => PlayBakeSound();

    protected override bool UpdateBakingItems()
    {
        // Each refusal returns false, on which StartActivity hides the work scene and cancels the
        // activity.
        if (ProgressPicture is null)
            return Refuse("Bake - Not all required components are properly set up");
        if (Carousel.MiddleItem.GameItem is not { } middle)
            return Refuse("Bake - The middle gameitem of the inventory was null");

        CleanupResources();
        if (_foodIngredientItem is not { } ingredient)
            return Refuse($"Bake - Food Ingredient not set up on the game item rules - {middle.Name}");

        // Set before SetUpParticleSystem, which plays it through PlayWorkSound.
        _bakeSound = ingredient.PickupSFX;
        ShowStages(ingredient.GetSpritesListFromCategory("Progress")?.Select(stage => stage.GetSpriteAddress()) ?? []);
        SetUpParticleSystem(ingredient.BakingParticles, ingredient.OverrideParticleColors, "CurrentBakeParticleSystem");
        // Comes last, after every check that can refuse, so a refused start bakes nothing.
        ingredient.Baked();
        return true;
    }

    protected override void OnFinished()
    {
        Navigation.Find("NavBar")?.Unlock();
        Hud.TellWhatCameOfIt(_foodIngredientItem?.Creates ?? []);
    }

    protected override void OnStopping()
    {
        // Reached from StopActivity but not from CancelActivity, so a cancelled bake prompts
        // nothing.
        if (GlobalProperties.Get<AwayState>("ChildAwayState") == AwayState.Available)
            GameManager.Instance.TryPlayActivityPrompt("Bake");
    }
}
