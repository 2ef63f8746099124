namespace Vantoro.Fennick;

/// <summary>Baking. The food is in the inventory from the first moment, so an interrupted bake loses nothing.</summary>
public sealed class CookingActivityController : WorkbenchActivityController<FoodIngredientItem>
{
    public void OnCookingObjectClicked()
    {
        if (TryTap())
            ParticlesCommand?.Run();
    }

    protected override bool UpdateBakingItems()
    {
        if (ProgressPicture is null)
            return Refuse("Bake - Not all required components are properly set up");
        if (Carousel.MiddleItem.GameItem is not { } middle)
            return Refuse("Bake - The middle gameitem of the inventory was null");

        CleanupResources();
        if (Work is not { } ingredient)
            return Refuse($"Bake - Food Ingredient not set up on the game item rules - {middle.Name}");

        ShowStages(ingredient.GetSpritesListFromCategory("Progress")?.Select(stage => stage.GetSpriteAddress()) ?? []);
        SetUpParticleSystem(ingredient.BakingParticles, ingredient.OverrideParticleColors, "CurrentBakeParticleSystem");
        ingredient.Baked();
        return true;
    }

    protected override void OnFinished(FoodIngredientItem work) => Navigation.Find("NavBar")?.Unlock();

    protected override void OnStopping()
    {
        if (GlobalProperties.Get<AwayState>("ChildAwayState") == AwayState.Available)
            GameManager.Instance.TryPlayActivityPrompt("Bake");
    }
}
