namespace Vantoro.Fennick;

/// <summary>A moving box: locked until the story says so, then opened by tapping, and gone for good.</summary>
public sealed class HomeFixingObject : Unpackable
{
    [Authored] private SpriteButton _spriteButton = null!;
    [Authored] private SpriteRenderer _spriteRenderer = null!;
    [Authored, RuleName<GameItem>] private List<string> _itemsToDecorateAfterUnboxing = [];

    /// <summary>What the box holds beside decorations: clothes, food, things to make.</summary>
    [Authored, RuleName<GameItem>] private List<string> _gifts = [];
    [Authored, RuleName<TutorialNotification>(Optional = true)] private string _tutorialName = "";
    [Authored] private Animator? _animator;
    [Authored, Bounds(1)] private int _clicksToFinish = 1;
    [Authored] private List<Sprite> _spriteList = [];
    [Authored] private ParticleEmitter? particleSystem;

    /// <summary>
    /// The badge saying what unpacking takes of the day, up on every box that can be opened from the first: its set is
    /// charged as its last box opens, whichever that is, so each may be the one.
    /// </summary>
    [Authored] private SceneObject? _cost;
    [Authored] private AbstractParticleColors? particleColors;
    private int _currentClickCount;
    private bool _isInitialized;

    [Authored] public SceneEvent OnBoxOpened { get; private set; } = new();
    [Authored] public HomeFixingGroup? HomeFixingGroup { get; set; }
    [Authored] public string FixingAudio { get; set; } = "SFX/TRVK_CardboardBoxOpen";

    public bool IsOpened { get; private set; }

    public void Initialize()
    {
        var state = ReadState(fallback: 0);
        StopListening();
        if (state < Unpacked && UnboxingGameProperty.Length > 0)
            GlobalProperties.Register(UnboxingGameProperty, OnUnboxingGamePropertyChanged);
        _isInitialized = true;
        ChangeUnboxingValue(Math.Min(state, Unpacked));
    }

    public void OnUnboxingGamePropertyChanged(GameProperty property) => ChangeUnboxingValue(property.Get<int>());

    public void ChangeUnboxingValue(int newValue)
    {
        if (newValue == Unpacked)
        {
            StopListening();
            SceneObject.SetActive(false);
            SceneObject.Destroy();
        }
        else if (newValue is 0 or Openable && !IsOpened)
        {
            _spriteButton.SetInteractable(newValue == Openable);
            _spriteRenderer.Enabled = true;
            HideBoxObjects();
        }
    }

    protected override void Update()
    {
        var mayBeCharged = !IsOpened && _spriteButton.GetIsInteractable();
        if (_cost is { } cost && cost.ActiveSelf != mayBeCharged)
            cost.SetActive(mayBeCharged);
    }

    // The badge stands beside the carton rather than in it, so it is put away with it: opened, unpacked or out of the room.
    protected override void OnDisable()
    {
        if (_cost.IsAlive())
            _cost.SetActive(false);
        base.OnDisable();
    }

    public void MovingBoxClicked()
    {
        if (!ActivityService.Instance.CanRunActivity(UnpackingActivity, true, true))
            return;

        PlayParticles();
        _currentClickCount++;
        if (_animator is not null)
            _animator.SetInteger("ClickCount", _currentClickCount);
        else if (_currentClickCount >= _clicksToFinish)
            OpenBox();
    }

    /// <summary>Called by the opening animation; the stage after the last opens the box.</summary>
    public void ChangeSprite(int index)
    {
        if (index == _spriteList.Count)
            OpenBox();
        else if (_spriteList.ElementAtOrDefault(index) is { } stage)
            _spriteRenderer.Sprite = stage;
    }

    public void PlayParticles() => particleSystem?.Burst(particleColors, clearFirst: true);

    public void OpenBox()
    {
        if (IsOpened)
            return;

        IsOpened = true;
        Sfx.Play(FixingAudio);
        Reveal(fadeIn: true, "has null object to open");
        if (_tutorialName.Length > 0)
            Hud.QueueTutorial(_tutorialName);
        DecorateAfterUnpacking();
        // What is hers already, bought before the box was opened, is not given a second time; the card then says why
        // nothing new has come out of it.
        var gifts = Items(_gifts).ToList();
        var fresh = gifts.Where(gift => gift is FoodItem or FoodIngredientItem || Inventories.HomeOf(gift)?.HaveItem(gift) != true).ToList();
        foreach (var gift in fresh)
            Inventories.Deliver(gift);
        if (Items(_itemsToDecorateAfterUnboxing).Concat(fresh).FirstOrDefault() is { } find)
            Game.Find<UnpackedCard>()?.Show(find, Transform);
        else if (gifts.FirstOrDefault() is { } owned)
            Game.Find<UnpackedCard>()?.Show(owned, Transform, isHersAlready: true);
        SceneObject.SetActive(false);
        OnBoxOpened.Invoke();

        // Also in a group, or the box would be back with its things after loading.
        MarkUnpacked();
        if (HomeFixingGroup.IsAlive())
            HomeFixingGroup.CheckGroupForCompletion(isPlayerAction: true);
        else if (IsLastOfItsSet)
            ActivityService.Instance.RunActivity(UnpackingActivity);
    }

    public void DecorateAfterUnpacking()
    {
        var spots = SceneObject.FindAll<DecorationSpot>(true);
        foreach (var item in Items(_itemsToDecorateAfterUnboxing).OfType<DecorationItem>())
        {
            if (Inventories.Decoration is { } owned && !owned.HaveItem(item.Name))
                owned.AddItem(item, 1);
            spots.FirstOrDefault(spot => spot.DecorationSlot == item.DecorationSlot)?.SetDecorationItem(item, false);
        }
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Initialize();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_isInitialized)
            Initialize();
    }

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    private void StopListening()
    {
        if (UnboxingGameProperty.Length > 0)
            GlobalProperties.Deregister(UnboxingGameProperty, OnUnboxingGamePropertyChanged);
    }

    private static IEnumerable<GameItem> Items(List<string> keys) => keys.Select(key => FennickRules.Get<GameItem>(key)).OfType<GameItem>();
}
