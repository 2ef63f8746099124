/*
 * Shows the item placed at a spot and swaps it, with a short animation when the player made the
 * choice. SetDecorationItem is the way in: it shows the item, then, if the item is new and a slot
 * is found, stores it there and, for a player's choice, runs the slot's activity. The swap runs on
 * after that call returns, with the spot deactivated until it ends. Spawned pictures join the
 * selection outline and leave it again before they are destroyed.
 */
namespace Vantoro.Fennick;

/// <summary>A piece of furniture or an ornament that the player can swap for another.</summary>
public sealed class DecorationSpot : BaseSpot
{
    private const float ShrinkSeconds = 0.15f;
    private const float GrowSeconds = 0.2f;

    private Vector3 _initialScale = Vector3.One;
    private Sequence? _replacement;

    /// <summary>The side of the screen a spot is on; its menu opens on the other.</summary>
    public enum DecorationSpotSide
    {
        Right,
        Left,
    }

    [Authored] public DecorationSpotSide DecorationSide { get; set; }

    public override void OnSpotClicked() => DecorationService.Instance.OnDecorationSpotClicked(this);

    /// <summary>For a spot that only appears once its box is unpacked.</summary>
    public void TryInitializeDecorationSpot() => SetUp();

    public override void SetDecorationItem(DecorationItem item, bool isPlayerActivity)
    {
        var isNew = TryTake(item);
        // Only a new item chosen by the player is animated, and only where there is a picture to
        // animate; otherwise the display changes at once.
        if (isNew && isPlayerActivity && DecorationImage is not null)
            ReplaceFurniture(DecorationImage, item);
        else
            Display?.GameItem = item;

        if (!isNew || FindSlot("decoration") is not { } slot)
            return;

        slot.SetDecorationItem(item);
        if (isPlayerActivity)
            ActivityService.Instance.RunActivity(slot.Activity);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    protected override void SetUp()
    {
        if (IsSetUp)
            return;

        // Read once, before any swap can shrink the picture, because ReplaceFurniture grows every
        // new item back to this scale.
        _initialScale = DecorationImage?.Transform.LocalScale ?? Vector3.One;
        base.SetUp();
    }

    protected override void OnInventoryItemPrefabSpawned(SceneObject spawned)
    {
        if (spawned.Get<SpriteRenderer>() is { } renderer)
            OutlineSelectionEffect.Add(renderer);
        if (DecorationService.Instance.IsDecorationActive)
            SetSelected(true);
    }

    protected override void OnInventoryItemPrefabToBeDestroyed()
    {
        if (Display?.GetSpawnedPrefab() is not { } spawned)
            Log.Error(TRVKCategory.Decoration, $"{Display?.Name} of {SceneObject.Name} reports a spawned template but has none", this);
        else if (spawned.Get<SpriteRenderer>() is { } renderer)
            OutlineSelectionEffect.Remove(renderer);
    }

    private void ReplaceFurniture(SpriteRenderer picture, DecorationItem item)
    {
        // Ends a swap still running, so that two sequences never drive the same picture's scale
        // and fade.
        _replacement?.Kill(complete: true);
        DeActivateSpot();
        _replacement = new Sequence()
            .Append(picture.Transform.TweenScale(Vector3.Zero, ShrinkSeconds))
            .Join(picture.TweenFade(0, ShrinkSeconds))
            .AppendCallback(() =>
            {
                // Changes the item while the old picture is shrunk to nothing and faded out, 0.15
                // s in; the new one then takes 0.2 s to grow.
                Display?.GameItem = item;
                GlobalProperties.Set(LastDecoratedProperty, item.Name);
            })
            .Append(picture.Transform.TweenScale(_initialScale, GrowSeconds).SetEase(Ease.OutBack))
            .Join(picture.TweenFade(1, GrowSeconds));
        _replacement.OnComplete(() =>
        {
            // Decorating may have ended during the 0.35 s of the swap, and then the spot stays
            // inactive.
            if (DecorationService.Instance.IsDecorationActive)
                ActivateSpot();
        });
    }
}
