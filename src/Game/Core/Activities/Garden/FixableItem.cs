/*
 * Counts taps on a garden item and removes it when there are enough, but only while the activity
 * named in _activity is running. Update keeps the collider and button in step with that activity,
 * and OnClicked bursts particles, removes the item and then raises OnItemFixed, which
 * GardenFixingActivityController uses to end its chore.
 */
namespace Vantoro.Fennick;

/// <summary>A weed or a loose plank that a few taps put right while its chore runs.</summary>
public sealed class FixableItem : ManagedBehaviour
{
    private const float BurstSeconds = 2;

    [Authored, RuleName<Activity>(Optional = true)] private string _activity = "";
    [Authored] private ParticleEmitter? particleSystem;
    [Authored] private AbstractParticleColors? particleColors;
    [Authored] private SpriteButton _spriteButton = null!;
    [Authored] private Collider _collider2D = null!;
    private int _clicksCompleted;

    [Authored, Bounds(1)] public int ClicksToFinish { get; set; } = 3;
    [Authored] public SceneEvent OnItemFixed { get; private set; } = new();

    private bool IsChoreRunning => ActivityService.Instance.IsActivityStarted(_activity);

    public void OnClicked()
    {
        if (!IsChoreRunning)
            return;

        particleSystem?.Burst(particleColors);
        // With the default of 3, taps one and two only burst, and the third goes on to remove the
        // item.
        if (++_clicksCompleted < ClicksToFinish)
            return;

        if (GetInParent<SpawnablePlacement>() is { } placement)
        {
            // The particles are moved out to the placement's parent first, as they would otherwise
            // go with the despawned item before the last burst had played.
            LetLastBurstFall(placement.Transform.Parent);
            placement.Despawn();
        }
        else
        {
            _collider2D.Enabled = false;
            Destroy();
        }

        OnItemFixed.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // An item that is switched on again needs its full number of taps.
        _clicksCompleted = 0;
    }

    protected override void Update()
    {
        _collider2D.Enabled = IsChoreRunning;
        _spriteButton.SetInteractable(_collider2D.Enabled);
    }

    private void LetLastBurstFall(Transform? outside)
    {
        particleSystem?.Transform.SetParent(outside, true);
        particleSystem?.SceneObject.Destroy(BurstSeconds);
    }
}
