/*
 * Runs the shower in two forms that share the curtain, water and clean-up. Started by the child,
 * it shows the closed curtain and running water until the service forces a stop. Started through
 * PlayerStartShower or TestStart, it also plays the coroutine in which the hand asks for the soap
 * and then the towel, waiting on _waitingForItem until a ShowerDraggable reports its drop. Both
 * forms end in StopChildActivity, which changes clothes, resets the props and, for the player's
 * form, closes the player's activity and brings back the HUD.
 */
namespace Vantoro.Fennick;

/// <summary>
/// The child showers behind the curtain. When the player starts it, a hand comes out for the soap and then for the towel.
/// </summary>
public sealed class ShowerChildActivityController : ChildActivityController
{
    private const string Shower = "Shower";
    private const float ReachSeconds = 0.5f;

    [Authored] private SceneObject _showerCurtainClosed = null!;
    [Authored] private ShowerDraggable _soapObject = null!;
    [Authored] private SceneObject _soapIdleObject = null!;
    [Authored] private ShowerDraggable _towelObject = null!;
    [Authored] private SceneObject _towelIdleObject = null!;
    [Authored] private Transform _itemDropSpot = null!;
    [Authored] private SpriteRenderer _handObject = null!;
    [Authored] private SceneObject? _activityStartButton;
    [Authored] private SceneObject? _bathtub_full;
    [Authored] private SceneObject? _bathtub_front;
    [Authored] private SceneObject? _bathtub_back;
    [Authored] private ParticleEmitter? _showerParticlesEmitter;
    [Authored] private RoomDependentAudioHandler? _audioHandler;
    [Authored] private ItemDisplay? _laundryBasketItemDisplay;
    private bool _activityStartedByPlayer;
    private Vector3 _handStartPosition;
    private bool _waitingForItem;

    /// <summary>The one evening of the story on which the child would not giggle.</summary>
    private static bool IsSubdued =>
        GameTimeService.Instance is { Day: 11, PeriodOfDay: TimeOfDayPeriod.Afternoon or TimeOfDayPeriod.Evening };

    /// <summary>
    /// The &amp;= can clear the flag but not set it: soap or towel gives false and ends the wait,
    /// while a loofah leaves the flag as it was and the hand goes on waiting.
    /// </summary>
    public void OnShowerItemDropped(ShowerDraggableItemType type) => _waitingForItem &= type == ShowerDraggableItemType.loofah;
    public void OnSoapDropped() => _waitingForItem = false;
    public void OnTowelDropped() => _waitingForItem = false;

    public void PlayerStartShower()
    {
        var activities = ActivityService.Instance;
        // StartActivity stands last because it has an effect: it is not reached while the shower
        // runs or the player is busy with something else.
        if (IsRunning || activities.ActiveActivity is not null || !activities.StartActivity(Shower))
            return;

        ChildProperties.Away = AwayState.InBathtub;
        Hud.Hide(this);
        TestStart();
    }

    public void TestStart()
    {
        _activityStartedByPlayer = true;
        StartChildActivity();
    }

    public override void StartChildActivity()
    {
        if (IsRunning)
            return;

        StartChildActivityInDifferentScene();
        // Without the player there is no one to hand over the soap, so the base start is left out
        // and curtain and water are the whole activity.
        if (_activityStartedByPlayer)
            base.StartChildActivity();
    }

    public override void StartChildActivityInDifferentScene()
    {
        IsRunning = true;
        SetShowering(true);
        _showerParticlesEmitter?.Play();
        _audioHandler?.StartAudio();
    }

    public override void ForceStopChildActivity()
    {
        StopPlaying();
        // StopChildActivity does not touch the water. In the full run the coroutine has turned it
        // off before the towel, but a forced stop may come earlier.
        TurnOffWater();
        StopChildActivity();
    }

    public override void StopChildActivity()
    {
        ReplaceDirtyClothes();
        HairStyleItem.Current?.FlagAsDirtyAndMoveToHamper();
        CleanTubActivity.Scrub(100);
        SetShowering(false);
        _soapObject.SceneObject.SetActive(false);
        _towelObject.SceneObject.SetActive(false);
        _soapIdleObject.SetActive(true);
        _towelIdleObject.SetActive(true);
        base.StopChildActivity();
        // A shower the child took by itself neither hid the HUD nor started the player's activity,
        // so there is nothing to undo.
        if (!_activityStartedByPlayer)
            return;

        // Charged last, so that the autosave and any scene that follows find the child washed and out of the tub.
        _activityStartedByPlayer = false;
        GameManager.Instance.TryPlayActivityPrompt(Shower);
        Hud.Show(this);
        ActivityService.Instance.StopActivity(Shower);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _handStartPosition = _handObject.Transform.LocalPosition;
    }

    protected override IEnumerator ChildActivityCoroutine()
    {
        yield return Wait.Seconds(Chances.Child.Range(2f, 5f));
        yield return HandOver(_soapObject, _soapIdleObject);
        yield return Wait.Seconds(1f + Chances.Child.Range(1f, 2.5f));
        TurnOffWater();
        yield return HandOver(_towelObject, _towelIdleObject);
        // Leaves the hand time to draw back, which takes half a second and is not awaited by
        // HandOver, before the props are reset.
        yield return Wait.Seconds(3f);
        StopChildActivity();
    }

    private IEnumerator HandOver(ShowerDraggable item, SceneObject idleTwin)
    {
        // Set before the item can be dragged. A drop made while the hand is still moving out
        // clears it, and the wait below then ends at once.
        _waitingForItem = true;
        idleTwin.SetActive(false);
        item.SceneObject.SetActive(true);
        item.Reinitialize();
        _handObject.SceneObject.SetActive(true);
        yield return _handObject.Transform.TweenMove(_itemDropSpot.Position, ReachSeconds);
        // On day 11 the sound is left out in the afternoon as well as in the evening.
        if (!IsSubdued)
            Character.PlayMotionSound("Tickle");

        yield return Wait.While(() => _waitingForItem);
        TakeBehindCurtain(item);
    }

    private void TakeBehindCurtain(ShowerDraggable item)
    {
        var picture = item.Get<SpriteRenderer>()!;
        var (parent, layer, order) = (item.Transform.Parent, picture.SortingLayer, picture.SortingOrder);
        // Blocks further drags while the item travels with the hand. Parent and sorting are
        // borrowed from the hand, one order above it so that the item is drawn in front, and are
        // given back when the tween completes, so the item is ready for the next shower.
        item.ItemDropped();
        item.Transform.SetParent(_handObject.Transform);
        (picture.SortingLayer, picture.SortingOrder) = (_handObject.SortingLayer, _handObject.SortingOrder + 1);
        _handObject.Transform.TweenLocalMove(_handStartPosition, ReachSeconds).OnComplete(() =>
        {
            item.Transform.SetParent(parent);
            (picture.SortingLayer, picture.SortingOrder) = (layer, order);
            item.SceneObject.SetActive(false);
            _handObject.SceneObject.SetActive(false);
        });
    }

    private void SetShowering(bool isShowering)
    {
        _showerCurtainClosed.SetActive(isShowering);
        _bathtub_front?.SetActive(isShowering);
        _bathtub_back?.SetActive(isShowering);
        _bathtub_full?.SetActive(!isShowering);
        _activityStartButton?.SetActive(!isShowering);
    }

    private void TurnOffWater()
    {
        _showerParticlesEmitter?.Stop();
        _audioHandler?.StopAudio();
    }

    private void ReplaceDirtyClothes()
    {
        // Out of the shower in the day the child dresses for the day: the pyjamas come off, clean or not, and they never
        // take the place of a day outfit before the evening. With no other day outfit clean she keeps on the one she wears.
        var threshold = HostBackendService.Instance.RemoteConfigHandler.ClothesDirtyTresholdForWasher;
        // The comparison is strict: at a threshold of 20, clothes at 20 still count as clean and
        // clothes at 19 as dirty.
        var isDirty = GlobalProperties.Get(ChildProperties.CleanlinessClothes, 0) < threshold;
        var isEvening = GameTimeService.Instance.IsEvening();
        // Nothing changes if no clothing item is found as worn, if the worn one may stay, or if no
        // replacement is found. Clean pyjamas in the morning are swapped for a day outfit but do
        // not go to the hamper. Dirty clothes in the evening take a day outfit first and fall back
        // on any clean piece, pyjamas included. Dirty clothes by day with just pyjamas clean stay
        // on.
        if (GameInventory.Player.GetItem(GlobalProperties.Get("LastClothingEquipped", "")) is not ClothingItem worn
            || !(isDirty || (Wardrobe.IsNightwear(worn) && !isEvening))
            || (GameInventory.Player.GetRandomCleanClothesNotEquipped(piece => !Wardrobe.IsNightwear(piece))
                ?? (isDirty && isEvening ? GameInventory.Player.GetRandomCleanClothesNotEquipped() : null)) is not { } fresh)
        {
            return;
        }

        if (isDirty)
        {
            worn.FlagAsDirtyAndMoveToHamper();
            GameManager.Instance.MacroHandler.ShowPickUpItem(worn.Name);
        }

        Live2DManager.Instance.EquipItem(fresh);
        _laundryBasketItemDisplay?.RefreshDisplay();
    }
}
