/*
 * Keeps the chosen character and pose, and redraws the rig when either changes. OnGameLoaded
 * subscribes to the events that change the character or check the outfit, loads the saved outfit
 * and draws it a frame later; from then on Update checks the outfit too. ChangeCharacter and
 * ChangePose record the new state first and then call UpdateAll, which puts the right rig on stage
 * and dresses it from that state. The inspector fields hold wanted test values, and
 * HandleInspectorTestingValues acts where they differ from the current ones.
 */
namespace Vantoro.Fennick;

/// <summary>Owns which child is shown, their pose and everything they wear.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules)]
public sealed partial class Live2DManager : Service<Live2DManager>
{
    public const string LiskaName = "Liska";
    public const string OrrinName = "Orrin";

    [Authored] private Live2DController? _live2DController;
    [Authored] private Component? _antiAliasing;
    [Authored] private Live2DCharacterScriptableObject? _characterSettings;
    [Authored] private CharacterPose _inspectorNewPose;
    [Authored] private string _inspectorNewLive2DCharacter = "";
    private HairStyleItem? _inspectorNewHairstyle;
    private ClothingItem? _inspectorNewClothing;
    private bool _initialized;
    private CharacterPose _currentPose;
    private bool _hasSetInitialPose;

    /// <summary>Null while the scene that holds the rigs is not loaded.</summary>
    public Live2DController? Live2DController => _live2DController = _live2DController.OrNull() ?? SceneObject.FindFirst<Live2DController>();

    public Live2DModel? Liska => Live2DController?.GetLive2DModel(LiskaName);
    public Live2DModel? Orrin => Live2DController?.GetLive2DModel(OrrinName);

    internal static string ChosenCharacter => GlobalProperties.Get("ChosenCharacter", LiskaName);

    /// <summary>The controller, without bringing the service into being.</summary>
    internal static Live2DController? ControllerIfAny => HasInstance ? Instance.Live2DController : null;

    private Live2DModel? ChosenRig => ChildIsOrrin() ? Orrin : Liska;

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        // Returning here leaves _initialized false, so Update does nothing and no listener is
        // added.
        if (_characterSettings is null)
        {
            Log.Error(TRVKCategory.Game, "No character or default pose");
            return;
        }

        LocalizationService.Instance.OnGenderUpdated += OnGenderUpdated;
        GameEventService.AddListener("Utility/PostChangeScene", () => CheckOutfitToWear(true));
        LoadClothingFromProperties();
        LoadHairstyleFromProperties();
        _currentPose = _inspectorNewPose = CharacterPose.Default;
        _inspectorNewLive2DCharacter = ChosenCharacter;
        _inspectorNewClothing = _currentClothing;
        _initialized = true;
        StartRoutine(DelayedUpdateAll());
    }

    protected override void Update()
    {
        if (_initialized)
            CheckOutfitToWear(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // The language service outlives the session.
        if (LocalizationService.HasInstance)
            LocalizationService.Instance.OnGenderUpdated -= OnGenderUpdated;
    }

    public bool ChildIsOrrin() => ChosenCharacter == OrrinName;

    public void ChangeCharacter(string characterName)
    {
        if (characterName is not (LiskaName or OrrinName))
            return;
        _inspectorNewLive2DCharacter = characterName;
        // Saved before UpdateAll, which reads it back through ChosenRig to decide which rig to
        // show.
        GlobalProperties.Set("ChosenCharacter", characterName, true);
        UpdateAll();
    }

    public void ChangePose(CharacterPose newPose)
    {
        // _currentPose already reads Default after loading, so without _hasSetInitialPose a first
        // request for Default would be skipped and its overrides not applied. With no controller
        // nothing is recorded, so the same request can succeed later.
        if ((_hasSetInitialPose && newPose == _currentPose) || Live2DController is not { } rigs)
            return;
        var oldPose = _currentPose;
        if (oldPose is CharacterPose.SittingTable or CharacterPose.SittingLegsRight)
            rigs.RemoveParam("ParamBodyAngleX");
        _currentPose = _inspectorNewPose = newPose;
        _hasSetInitialPose = true;
        // Old overrides are reset before new ones are set, since both poses may name one
        // parameter. If the old pose resets it to 0 and the new one wants 5, this order ends at 5
        // and the reverse at 0.
        foreach (var setting in OverridesOf(oldPose))
            rigs.UpdateParam(setting.OverrideParameterID, setting.DefaultValue);
        foreach (var setting in OverridesOf(newPose))
            rigs.UpdateParam(setting.OverrideParameterID, setting.ParameterValue);
        rigs.UpdateIdle();
        UpdateAll();
    }

    public void UpdateAll()
    {
        // Comes first because the steps below dress ChosenRig, which this activates and
        // initializes.
        UpdateCharacter();
        UpdateClothingTextures();
        UpdateEquippedItems();
        UpdateHairstyleParams();
        Live2DController?.ForceUpdate(true);
    }

    public void SetAntialiasingEnabled(bool enabled) => _antiAliasing.OrNull()?.Enabled = enabled;

    /// <summary>Applies whichever of the developer's test values differ from what the child has now.</summary>
    public void HandleInspectorTestingValues()
    {
        if (_inspectorNewPose != _currentPose)
            ChangePose(_inspectorNewPose);
        if (_inspectorNewLive2DCharacter != ChosenCharacter)
            ChangeCharacter(_inspectorNewLive2DCharacter);
        // Null means that no test value is given, as for the hairstyle just after loading.
        if (_inspectorNewClothing is not null && _inspectorNewClothing != _currentClothing)
            ChangeClothes(_inspectorNewClothing);
        if (_inspectorNewHairstyle is not null && _inspectorNewHairstyle != _currentHairstyleItem)
            ChangeHairstyle(_inspectorNewHairstyle);
    }

    private void OnGenderUpdated() => ChangeCharacter(LocalizationService.Instance.IsMaleLanguage ? OrrinName : LiskaName);

    private IEnumerator DelayedUpdateAll()
    {
        yield return null;
        UpdateAll();
    }

    private void UpdateCharacter()
    {
        if (ChosenRig is not { } rig)
            return;
        // Only an active other rig triggers the swap, so calling this again does not exchange the
        // parents back. With Liska at a spot and Orrin offstage, choosing Orrin leaves him at that
        // spot and her offstage.
        if ((ChildIsOrrin() ? Liska : Orrin) is { SceneObject.ActiveSelf: true } other)
        {
            // They change places, or the newcomer would stay offstage and the other be lost with the room.
            var (spot, offstage) = (other.Transform.Parent, rig.Transform.Parent);
            other.SceneObject.SetActive(false);
            other.Transform.SetParent(offstage, keepWorld: false);
            rig.Transform.SetParent(spot, keepWorld: false);
        }

        rig.SceneObject.SetActive(true);
        rig.Initialize();
        rig.IdleController?.PlayIdleAnimation(MotionPriority.Idle);
    }

    /// <summary>
    /// Settings with an empty parameter ID are dropped, and a pose without settings gives an empty
    /// sequence, so ChangePose then changes no parameter for it.
    /// </summary>
    private IEnumerable<ParameterOverride> OverridesOf(CharacterPose pose) =>
        _characterSettings?.PoseSettings.GetValueOrDefault(pose)?.ParameterOverrides.Where(setting => setting.OverrideParameterID != "") ?? [];
}
