/*
 * Creates or destroys a single bird to match the birds property and the enabled state of this
 * component. CheckSpawnBird decides, after a game load, a property change or a re-enable, while
 * disabling removes the bird directly.
 */
namespace Vantoro.Fennick;

/// <summary>Keeps one bird on its spot for as long as the story has birds in the garden.</summary>
public sealed class BirdSpawner : ManagedBehaviour
{
    private const string BirdsProperty = "ShowBirdsInGarden";

    [Authored] private SceneObject _birdPrefab = null!;
    /// <summary>
    /// Keeps OnEnable from reading the property before a game has loaded.
    /// </summary>
    private bool _isInitialized;
    private SceneObject? _birdObject;

    [Authored] public bool IsAllowedToJump { get; set; } = true;

    public void CheckSpawnBird()
    {
        // A property change that arrives while this is inactive spawns nothing, and a living bird
        // is kept rather than doubled.
        if (!GlobalProperties.Get<bool>(BirdsProperty) || !IsActiveAndEnabled)
            RemoveBird();
        else if (!_birdObject.IsAlive())
            SpawnBird();
    }

    /// <summary>
    /// Expects no living bird, since RemoveBird knows only the last one stored.
    /// </summary>
    public void SpawnBird()
    {
        _birdObject = _birdPrefab.Instantiate(Transform);
        _birdObject.Transform.Position = Transform.Position;
        _birdObject.GetInChildren<BirdAnimationController>()?.SetCanJump(IsAllowedToJump);
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        CheckSpawnBird();
        _isInitialized = true;
        GlobalProperties.Register(BirdsProperty, OnBirdsInGardenChanged);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_isInitialized)
            CheckSpawnBird();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveBird();
    }

    private void OnBirdsInGardenChanged(GameProperty property) => CheckSpawnBird();

    private void RemoveBird()
    {
        _birdObject.OrNull()?.Destroy();
        _birdObject = null;
    }
}
