namespace Vantoro.Fennick;

/// <summary>A spot where one piece of clutter can lie until it is tapped away.</summary>
public sealed class ClutterPlacement : SpawnablePlacement
{
    /// <summary>A kind of clutter a scene may list for a spot, with its size and the taps it takes.</summary>
    public sealed record ClutterListItem([property: Bounds(0)] float scaleFactor, [property: Bounds(1)] int numberOfClicksNecessary, ClutterItem? ClutterItem);

    private const float StepSeconds = 1;
    private const float ShrinkPerTap = 0.75f;

    // A tap that leaves the piece lying crumples it at once, squashed and rocked, before it settles smaller.
    private static readonly Vector3 Squash = new(1.25f, 0.7f, 1);
    private const float SquashSeconds = 0.07f;
    private const float SettleSeconds = 0.4f;
    private const float RockDegrees = 9;

    [Authored, ClutterName] private List<string> _possibleClutterItems = [];
    [Authored, RuleName<GameItem>] private List<string> _playerInventoryPossibleClutterItems = [];
    [Authored, Bounds(1)] private int clicksToRemove = 1;
    [Authored] private ClutterHandler? clutterHandler;

    /// <summary>Lets the sponge wipe a stain away, a stroke at a time, as well as taps.</summary>
    [Authored] private bool rubToCleanStain = true;
    [Authored] private ParticlesCommand? bubbleParticleCommand;

    /// <summary>Bits that fly off a piece at a tap that does not yet clear it; a stain gives suds instead.</summary>
    [Authored] private ParticlesCommand? _touchedParticles;
    [Authored] private AudioCommand? _wipeSound;

    /// <summary>How far, in screen pixels, the sponge travels over a stain for one stroke.</summary>
    [Authored] private float _wipeLength = 260;
    private ClutterItem? _currentClutterItem;
    private bool hasClutter;
    private Sequence? _fullSequence;
    private Sequence? _touched;
    private bool isCleaningStain;
    private int _clicksLeft;
    private float _wiped;
    private SpriteRenderer? _spriteRenderer;
    private SpriteButton? _button;
    private Collider? _collider2D;
    private SpriteRendererGroup? _spriteRendererGroup;
    private Vector3 _startScale;
    private Vector3 startPosition;
    private float _startAngle;
    private bool _isInitialized;

    public bool HasClutter => hasClutter;

    /// <summary>The piece lying here that is still to be cleared; one on its way out no longer counts.</summary>
    public ClutterItem? LyingClutter => _clicksLeft > 0 ? _currentClutterItem : null;

    /// <summary>A stain lies here that can still be wiped.</summary>
    public bool HasStain => _currentClutterItem is { ClutterType: ClutterType.Stain } && _clicksLeft > 0;

    /// <summary>The sponge is on this stain, working at it.</summary>
    public bool IsCleaningStain { get => isCleaningStain; private set => isCleaningStain = value; }

    public ClutterHandler? ClutterHandler => clutterHandler ??= GetInParent<ClutterHandler>(true);

    private SpriteRenderer Picture => _spriteRenderer ??= SceneObject.GetOrAdd<SpriteRenderer>();

    /// <summary>False when nothing was put here.</summary>
    public bool AddRandomClutter()
    {
        var owned = _playerInventoryPossibleClutterItems.Where(key => Inventories.Player?.HaveItem(key) == true);
        List<string> candidates = [.. _possibleClutterItems, .. owned];
        return candidates.Count > 0 && ClutterScriptableItem.Find(candidates.Random(Chances.Spawning)!) is { } item && AddClutter(item);
    }

    public bool AddClutter(ClutterItem item)
    {
        if (HasClutter)
            return false;

        TakeParts();
        (Transform.LocalPosition, Transform.LocalScale, Transform.LocalAngle) = (startPosition, _startScale, _startAngle);
        _currentClutterItem = item;
        hasClutter = true;
        _clicksLeft = Math.Max(1, clicksToRemove);
        _wiped = 0;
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
        _touched?.Kill();
        Tween.KillAll(Transform);
        Transform.LocalAngle = _startAngle;
        if (_clicksLeft > 0)
        {
            Crumple(item, _startScale * MathF.Pow(ShrinkPerTap, clicksToRemove - _clicksLeft));
            return;
        }

        ClutterHandler?.OnClutterItemClicked();
        IsCleaningStain = false;
        SetTappable(false);
        (item.ClutterType == ClutterType.Stain ? Picture.TweenFade(0, StepSeconds) : ThrowAway()).OnComplete(OnGone);
    }

    /// <summary>The sponge moved this far over the spot; every full stroke over a stain counts as a tap.</summary>
    public void Wipe(float distance)
    {
        if (!rubToCleanStain || _currentClutterItem is not { ClutterType: ClutterType.Stain } || _clicksLeft == 0
            || ClutterHandler?.IsHoldingSponge() != true)
            return;

        IsCleaningStain = true;
        _wiped += distance;
        if (_wiped < _wipeLength)
            return;

        _wiped -= _wipeLength;
        Puff(bubbleParticleCommand);
        _wipeSound?.Run();
        OnClicked(false);
    }

    /// <summary>The sponge has left the spot, or been let go.</summary>
    public void StopWiping() => IsCleaningStain = false;

    private void Crumple(ClutterItem item, Vector3 settled)
    {
        var rock = Transform.LocalEulerAngles;
        _touched = new Sequence()
            .Append(Transform.TweenScale(Transform.LocalScale * Squash, SquashSeconds))
            .Join(Transform.TweenLocalRotate(rock.WithZ(_startAngle + RockDegrees), SquashSeconds))
            .Append(Transform.TweenScale(settled, SettleSeconds).SetEase(Ease.OutBack))
            .Join(Transform.TweenLocalRotate(rock, SettleSeconds).SetEase(Ease.OutBack));

        // A stroke of the sponge has given its suds already.
        if (item.ClutterType != ClutterType.Stain)
            Puff(_touchedParticles);
        else if (!IsCleaningStain)
            Puff(bubbleParticleCommand);
    }

    /// <summary>The room's spots share their puffs, so one is brought here first.</summary>
    private void Puff(ParticlesCommand? puff)
    {
        if (puff is null)
            return;

        puff.Transform.Position = Transform.Position;
        puff.Run();
    }

    private Tween ThrowAway() => _fullSequence = new Sequence()
        .Append(Transform.TweenMove(TargetPosition("SpriteTargetMiddle"), StepSeconds))
        .Append(Transform.TweenMove(TargetPosition("SpriteTargetBottomLeft"), StepSeconds))
        .Join(Transform.TweenScale(Vector3.Zero, StepSeconds));

    private Vector3 TargetPosition(string name) => (Game.Find<TweenTarget>(name)?.Transform ?? Transform).Position;

    private void OnGone()
    {
        _currentClutterItem = null;
        hasClutter = false;
        _fullSequence = null;
        Picture.Enabled = false;
        Transform.LocalPosition = startPosition;
        Transform.LocalScale = Vector3.Zero;
        _spriteRendererGroup?.Alpha = 1;
        ClutterHandler?.OnClutterRemoved();
    }

    /// <summary>On first use, takes the spot's parts and remembers where and how big its pieces lie.</summary>
    private void TakeParts()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        _spriteRenderer ??= SceneObject.GetOrAdd<SpriteRenderer>();
        _button = Get<SpriteButton>();
        _collider2D = Get<Collider>();
        _spriteRendererGroup = Get<SpriteRendererGroup>();
        (startPosition, _startScale, _startAngle) = (Transform.LocalPosition, Transform.LocalScale, Transform.LocalAngle);
    }

    private void SetTappable(bool isTappable)
    {
        TakeParts();
        _collider2D?.Enabled = isTappable;
        _button?.SetInteractable(isTappable);
    }
}
