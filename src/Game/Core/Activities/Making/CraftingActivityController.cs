namespace Vantoro.Fennick;

/// <summary>Crafting. Each sitting takes a piece one step further; the last step makes the finished thing.</summary>
public sealed class CraftingActivityController : WorkbenchActivityController<CraftingItem>
{
    internal const string FinishedPieceError = "There is problem with the Progress Image Resources, please check";
    internal const string ParticlesName = "CurrentCraftingParticleSystem";

    private static readonly Color FlashColor = new(0.8f, 0.8f, 0.8f, 1);

    private Routine? _flash;

    public void OnCraftingObjectClicked()
    {
        if (!TryTap())
            return;

        if (SpawnParticles() is { } emitter)
            StartRoutine(BurstOnce(emitter));

        var picture = ProcessObject.Get<SpriteRenderer>();
        _flash?.Stop();
        picture?.Color = FlashColor;
        _flash = Delay(0.1f, () => picture?.Color = Color.White);
    }

    protected override bool UpdateBakingItems()
    {
        if (ProgressPicture is null || Carousel.MiddleItem.GameItem is not { } middle)
            return Refuse("Not all required components are properly set up");

        CleanupResources();
        if (Work is not { } piece)
            return Refuse($"Food Ingredient not set up on the game item rules - {middle.Name}");
        if (piece.IsFinished())
            return Refuse(FinishedPieceError);

        piece.SetDestinationInventory(Carousel.InventoryName);
        ShowStages([piece.GetCurrentProgressResource(), piece.GetNextProgressResource()]);
        SetUpParticleSystem(piece.CraftingParticles, piece.OverrideParticleColors, ParticlesName);
        return true;
    }

    protected override void OnFinished(CraftingItem work)
    {
        StopWorkSound();
        work.IncrementProgress();
    }

    private IEnumerator BurstOnce(ParticleEmitter emitter)
    {
        emitter.Burst(ParticleColors, clearFirst: true);
        yield return Wait.Frames(5);
        yield return Wait.Seconds(emitter.Duration);
        yield return Wait.While(() => emitter.HasParticles);
        emitter.SceneObject.Destroy();
    }
}
