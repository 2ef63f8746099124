namespace Vantoro.Fennick;

/// <summary>A spot where one piece of clutter can lie until it is tapped away.</summary>
public sealed class ClutterPlacement : SpawnablePlacement
{
    /// <summary>A kind of clutter a scene may list for a spot, with its size and the taps it takes.</summary>
    public sealed record ClutterListItem(float ScaleFactor, int NumberOfClicksNecessary, ClutterItem? ClutterItem);

    private const float StepSeconds = 1;
    private const float ShrinkPerTap = 0.75f;

    [Authored] private List<string> _possibleClutterItems = [];
    [Authored] private List<string> _playerInventoryPossibleClutterItems = [];
    [Authored] private int _clicksToRemove = 1;
    [Authored] private ClutterHandler? _clutterHandler;
    private ClutterItem? _currentClutterItem;
    private int _clicksLeft;
    private (Vector3 Position, Vector3 Scale)? _rest;

    public bool HasClutter => _currentClutterItem is not null;

    public ClutterHandler? ClutterHandler => _clutterHandler ??= GetInParent<ClutterHandler>(true);

    private SpriteRenderer Picture => SceneObject.GetOrAdd<SpriteRenderer>();

    /// <summary>False when nothing was put here.</summary>
    public bool AddRandomClutter()
    {
        var owned = _playerInventoryPossibleClutterItems.Where(key => Inventories.Player?.HaveItem(key) == true);
        List<string> candidates = [.. _possibleClutterItems, .. owned];
        return candidates.Count > 0 && FennickRules.Get<GameItem>(candidates.Random()!) is ClutterItem item && AddClutter(item);
    }

    public bool AddClutter(ClutterItem item)
    {
        if (HasClutter)
            return false;

        _rest ??= (Transform.LocalPosition, Transform.LocalScale);
        (Transform.LocalPosition, Transform.LocalScale) = _rest.Value;
        _currentClutterItem = item;
        _clicksLeft = Math.Max(1, _clicksToRemove);
        Picture.Enabled = true;
        Picture.Color = Color.White;
        if (item.GetResource() is { Length: > 0 } address)
            Picture.ShowAddress(address);
        SetTappable(true);
        return true;
    }

    /// <summary>Pieces leave only by being tapped away.</summary>
    public void RemoveClutter()
    {
    }

    public void OnClicked(bool cleanWithBroom)
    {
        if (_currentClutterItem is not { } item || _clicksLeft == 0)
            return;

        _clicksLeft = cleanWithBroom ? 0 : _clicksLeft - 1;
        Tween.KillAll(Transform);
        if (_clicksLeft > 0)
        {
            Transform.TweenScale(_rest!.Value.Scale * MathF.Pow(ShrinkPerTap, _clicksToRemove - _clicksLeft), StepSeconds);
            return;
        }

        ClutterHandler?.OnClutterItemClicked();
        SetTappable(false);
        (item.ClutterType == ClutterType.Stain ? Picture.TweenFade(0, StepSeconds) : ThrowAway()).OnComplete(OnGone);
    }

    private Tween ThrowAway() => new Sequence()
        .Append(Transform.TweenMove(TargetPosition("SpriteTargetMiddle"), StepSeconds))
        .Append(Transform.TweenMove(TargetPosition("SpriteTargetBottomLeft"), StepSeconds))
        .Join(Transform.TweenScale(Vector3.Zero, StepSeconds));

    private Vector3 TargetPosition(string name) => (Game.Find<TweenTarget>(name)?.Transform ?? Transform).Position;

    private void OnGone()
    {
        _currentClutterItem = null;
        Picture.Enabled = false;
        Transform.LocalPosition = _rest!.Value.Position;
        Transform.LocalScale = Vector3.Zero;
        ClutterHandler?.OnClutterRemoved();
    }

    private void SetTappable(bool isTappable)
    {
        Get<Collider>()?.Enabled = isTappable;
        Get<SpriteButton>()?.SetInteractable(isTappable);
    }
}
