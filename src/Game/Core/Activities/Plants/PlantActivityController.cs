/*
 * Runs a pot through sowing, watering and harvest, deciding at each tap from the saved name and
 * progress which comes next. PlantClicked toggles the seed menu on an empty pot, starts a watering
 * while some are still missing, and harvests after that. Sowing and watering switch the button off
 * and show an animation, and the handler for that animation's end refreshes the sprite and the
 * button. CheckIfPlantIsInteractable sets the button and the timer from the plant, the date and
 * the seeds owned, so it has to run after a change to any of these.
 */
using System.Globalization;
using Vantoro.Engine.UI;

namespace Vantoro.Fennick;

/// <summary>
/// A plant pot: sown from the seeds the player owns, watered at most once each fifteen hours of real time, and harvested
/// once it has had all its waterings. Its state lives in three global properties of its own, so it is saved with the game.
/// </summary>
public sealed class PlantActivityController : ManagedBehaviour, IPlantAnimationListener, IColliderPointer
{
    /// <summary>
    /// The wait follows the last watering too, before the harvest. A plant that needs 3 waterings,
    /// tended without delay from hour 0, is watered at hours 0, 15 and 30 and can be harvested at
    /// hour 45.
    /// </summary>
    public const int COOLDOWN_HOURS = 15;
    private const string Tappable = "PlantActivity";
    private const float MenuSeconds = 0.25f;
    private const int PlantingParticles = 20;
    private const string NoSeedsNote = "NoSeeds";

    [Authored, RuleName<INavigation>(Optional = true)] public string Navigation { get; set; } = "";
    [Authored, PropertyName(Optional = true)] private string _lastWateredDateProperty = "";
    [Authored, PropertyName(Optional = true)] private string _plantProgressProperty = "";
    [Authored, PropertyName(Optional = true)] private string _currentPlantNameProperty = "";
    [Authored] private SceneObject _wateringCan = null!;
    [Authored] private SceneObject _sowingAnimationObject = null!;
    [Authored] private SpriteButton _spriteButton = null!;
    [Authored] private ParticleEmitter? _particleSystemPlanting;
    [Authored] private SceneObject _timerObject = null!;
    [Authored] private SpriteRenderer _spriteRenderer = null!;
    [Authored] private Transform _menuButtonsParent = null!;
    [Authored] private CanvasGroup _canvasGroup = null!;
    [Authored] private List<PlantMenuButton> _menuButtons = [];
    private bool _isPlantsMenuOpen;

    /// <summary>The last watering, or the minimum date when there has been none since sowing.</summary>
    public string LastWateredDate
    {
        get => GlobalProperties.Get(_lastWateredDateProperty, "");
        set => GlobalProperties.Set(_lastWateredDateProperty, value);
    }

    /// <summary>
    /// Waterings since sowing: 0 for a new plant, one more after each watering animation, and -1
    /// once harvested.
    /// </summary>
    public int PlantProgress
    {
        get => GlobalProperties.Get(_plantProgressProperty, 0);
        set => GlobalProperties.Set(_plantProgressProperty, value);
    }

    public string CurrentPlantName
    {
        get => GlobalProperties.Get(_currentPlantNameProperty, "");
        set => GlobalProperties.Set(_currentPlantNameProperty, value);
    }

    public bool IsMenuOpen => _isPlantsMenuOpen;

    /// <summary>The sown plant, if its name names one; a name that does not is logged and the pot counts as empty.</summary>
    public PlantItem? Plant
    {
        // Looks the name up again on each read and caches nothing, so setting CurrentPlantName is
        // enough to fill or empty the pot.
        get
        {
            if (CurrentPlantName.Length == 0)
                return null;
            if (FennickRules.Get<GameItem>(CurrentPlantName, false) is PlantItem plant)
                return plant;
            Log.Error(TRVKCategory.Activity, $"The pot holds {CurrentPlantName}, which is no plant; it counts as empty", this);
            return null;
        }
    }

    public void PlantClicked()
    {
        if (Plant is not { } plant)
        {
            if (_isPlantsMenuOpen)
                CloseMenu();
            else
                OpenMenu();
        }
        else if (PlantProgress < plant.TotalInteractionsNeeded)
        {
            WaterPlant(plant);
        }
        else
        {
            HarvestPlant(plant);
        }
    }

    /// <summary>The empty pot takes no tap while there is nothing to sow; it says so rather than doing nothing.</summary>
    public void OnColliderClick()
    {
        // An empty pot with no seeds has its button switched off, so PlantClicked cannot answer
        // the tap and the note is queued from here.
        if (Plant is null && !_spriteButton.GetIsInteractable() && OwnedSeeds().Count == 0)
            Hud.QueueNote(NoSeedsNote);
    }

    public void PlantMenuButtonClicked(PlantItem? item)
    {
        // CloseMenu clears this flag before the menu has shrunk, so a second click during the
        // shrinking cannot sow another seed. A button without an item only closes the menu.
        if (!_isPlantsMenuOpen)
            return;
        if (item is not null)
            PlantNewPlantItem(item);
        CloseMenu();
    }

    public void OnSowingAnimationEnded()
    {
        // The name, progress and date were already stored when the seed was chosen; only now does
        // the plant appear. With the minimum date still in place no cooldown applies, so the first
        // watering is open at once.
        ShowPlant();
        _particleSystemPlanting?.Emit(PlantingParticles);
        CheckIfPlantIsInteractable();
    }

    public void OnWateringAnimationFinished()
    {
        // The watering counts only here, when the animation ends; WaterPlant itself stores
        // nothing. Progress goes up before ShowPlant so that the new stage is drawn, and the date
        // is set before the check so that the cooldown starts. The save comes last, to hold both.
        _wateringCan.SetActive(false);
        PlantProgress++;
        ShowPlant();
        // Written and read back in the invariant culture, so a change of the device's language
        // does not make the saved date unreadable.
        LastWateredDate = Time.Now.ToString(CultureInfo.InvariantCulture);
        CheckIfPlantIsInteractable();
        Keep();
    }

    /// <summary>The time left before the next watering; zero or less when it may be watered, none when nothing waits.</summary>
    public TimeSpan? TimeUntilWatering()
    {
        if (Plant is null || LastWateredDate.Length == 0 || LastWateredDate == DateTime.MinValue.ToString(CultureInfo.InvariantCulture))
            return null;
        if (!DateTime.TryParse(LastWateredDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var watered))
        {
            Log.Error(TRVKCategory.Activity, $"Could not parse the last watered date for plant activity : {LastWateredDate}", this);
            return null;
        }

        // Watered at 08:00 and asked at 20:00, this gives 15 - 12 = 3 hours; asked at 23:30 it
        // gives minus half an hour, which counts as ready.
        return TimeSpan.FromHours(COOLDOWN_HOURS) - (Time.Now - watered);
    }

    public void CheckIfPlantIsInteractable()
    {
        // The same test as in TimeUntilWatering, so a null answer inside this block can only mean
        // a date that did not parse; the button and timer then keep their state.
        if (Plant is not null && LastWateredDate.Length > 0 && LastWateredDate != DateTime.MinValue.ToString(CultureInfo.InvariantCulture))
        {
            if (TimeUntilWatering() is not { } left)
                return;
            var isWaiting = left > TimeSpan.Zero;
            _spriteButton.SetInteractable(!isWaiting);
            _timerObject.SetActive(isWaiting);
            if (isWaiting)
                Log.Verbose(TRVKCategory.Activity, $"The plant was watered {(TimeSpan.FromHours(COOLDOWN_HOURS) - left).TotalSeconds:F0} s ago", this);
            return;
        }

        // Reached by an empty pot or a plant not yet watered. Neither has a countdown, and the
        // empty pot can be tapped only if there is a seed to offer.
        _timerObject.SetActive(false);
        _spriteButton.SetInteractable(Plant is not null || OwnedSeeds().Count > 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The menu starts hidden and lets taps through, then the sprite and button are brought in
        // line with the saved state.
        _canvasGroup.Alpha = 0;
        _canvasGroup.BlocksRaycasts = false;
        ShowPlant();
        CheckIfPlantIsInteractable();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        // Seeds may be gained and hours may pass while the player is elsewhere, so the pot is
        // checked again when the place becomes the one named in Navigation.
        GlobalProperties.Register("Place", OnPlaceChanged);
    }

    protected override void OnDestroy()
    {
        GlobalProperties.Deregister("Place", OnPlaceChanged);
        base.OnDestroy();
    }

    protected override void Update()
    {
        // A press anywhere but on the pot or its menu puts the menu away.
        if (!_isPlantsMenuOpen || !Input.PointerDown || UIEvents.IsPointerOverUI)
            return;
        // A press on the pot is left to PlantClicked, which closes the open menu itself; closing
        // it here first would make that click open it again. A press that hits nothing also closes
        // the menu.
        if (Physics.PointQuery(Camera.Main.ScreenToWorld(Input.PointerPosition)) is not { SceneObject.Tag: Tappable })
            CloseMenu();
    }

    private static List<PlantItem> OwnedSeeds() => Inventories.Player?.ItemsByType<PlantItem>() ?? [];

    private void OnPlaceChanged(GameProperty place)
    {
        if (place.Get<string>() == Navigation)
            CheckIfPlantIsInteractable();
    }

    private void OpenMenu()
    {
        var seeds = OwnedSeeds();
        if (seeds.Count == 0)
            return;

        // Taps pass through until the menu is fully grown, so a button cannot be chosen while it
        // is still scaling up.
        _canvasGroup.BlocksRaycasts = false;
        _menuButtonsParent.LocalScale = Vector3.Zero;
        _canvasGroup.Alpha = 1;
        _isPlantsMenuOpen = true;
        // More kinds than buttons: the first ones are offered, the rest wait for a button to come free.
        for (var i = 0; i < _menuButtons.Count; i++)
        {
            // With 2 seeds and 3 buttons the third button is hidden, which also keeps an item left
            // from an earlier opening out of reach.
            var hasSeed = i < seeds.Count;
            _menuButtons[i].SceneObject.SetActive(hasSeed);
            if (hasSeed)
                _menuButtons[i].SetButtonItem(seeds[i]);
        }

        _menuButtonsParent.TweenScale(1, MenuSeconds).OnComplete(() => _canvasGroup.BlocksRaycasts = true);
    }

    private void CloseMenu()
    {
        if (_menuButtons.Count == 0 || !_isPlantsMenuOpen)
            return;
        _isPlantsMenuOpen = false;
        _canvasGroup.BlocksRaycasts = false;
        // The menu stays visible until it has shrunk, and only then turns transparent.
        _menuButtonsParent.TweenScale(0, MenuSeconds).OnComplete(() => _canvasGroup.Alpha = 0);
    }

    private void PlantNewPlantItem(PlantItem item)
    {
        Sfx.Play("SFX/TRVK_PlantPotFill");
        _sowingAnimationObject.SetActive(true);
        if (_sowingAnimationObject.GetInChildren<SpriteRenderer>() is { } seeds)
            seeds.ShowAddress(item.GetResource());
        Log.Verbose(TRVKCategory.Activity, $"Planting new plant : {item.Name}", this);
        // The seed leaves the inventory and the three properties are set before Keep, so the save
        // holds the seed either in the inventory or in the pot, not in both.
        Inventories.Player?.RemoveItem(item);
        PlantProgress = 0;
        CurrentPlantName = item.Name;
        // The minimum date stands for "not watered yet" and replaces the date left by the previous
        // plant.
        LastWateredDate = DateTime.MinValue.ToString(CultureInfo.InvariantCulture);
        _spriteButton.SetInteractable(false);
        Keep();
    }

    private void WaterPlant(PlantItem plant)
    {
        Sfx.Play("SFX/TRVK_PlantPotWater");
        Log.Verbose(TRVKCategory.Activity, $"watering plant : {plant.Name}", this);
        _wateringCan.SetActive(true);
        // Stays off until the animation's end handler, so further taps cannot start the same
        // watering twice.
        _spriteButton.SetInteractable(false);
    }

    private void HarvestPlant(PlantItem plant)
    {
        // Checked before anything changes, so a plant whose product is unknown keeps its name and
        // progress.
        if (FennickRules.Get<GameItem>(plant.Creates, false) is not { } harvest)
        {
            Log.Error(TRVKCategory.Activity, $"The plant {plant.Name} grows into {plant.Creates}, which is no item; it stays in its pot", this);
            return;
        }

        Log.Verbose(TRVKCategory.Activity, $"Harvesting plant : {plant.Name}", this);
        Inventories.HomeOf(harvest)?.AddItem(harvest);
        // Clearing the name is what empties the pot. The old watering date may stay, because it is
        // ignored while there is no plant.
        CurrentPlantName = "";
        PlantProgress = -1;
        ShowPlant();
        CheckIfPlantIsInteractable();
        Keep();
    }

    /// <summary>Saves at once, so that a seed or a harvest is never lost to the game being closed straight after.</summary>
    private static void Keep() => SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, false);

    private void ShowPlant()
    {
        var plant = Plant;
        // Progress can be -1 after a harvest, so it is raised to 0 before it picks a stage.
        // Without a plant or a sprite the renderer is switched off.
        var sprite = plant?.GetProgressSprite(Math.Max(PlantProgress, 0));
        _spriteRenderer.Enabled = sprite is not null;
        if (sprite is not null)
            _spriteRenderer.ShowAddress(sprite);
    }
}
