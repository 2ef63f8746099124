/*
 * Turns a condition into a shown or hidden object: a change reaches ConditionsUpdated, which reads
 * ConditionHolds and calls Enable or Disable. Both run Show before their scene callback, and a
 * subclass may replace Show, as ConditionalSpriteRenderer does.
 */
namespace Vantoro.Fennick;

/// <summary>Shows or hides something as a condition changes, and tells the scene which it did.</summary>
public abstract class AbstractConditionalSwitch : ManagedBehaviour
{
    [Authored] public SceneEvent OnEnabledCallback { get; private set; } = new();
    [Authored] public SceneEvent OnDisabledCallback { get; private set; } = new();

    protected abstract bool ConditionHolds { get; }

    public void Enable()
    {
        Show(true);
        OnEnabledCallback.Invoke();
    }

    public void Disable()
    {
        Show(false);
        OnDisabledCallback.Invoke();
    }

    public void PropertyChanged(GameProperty property) => ConditionsUpdated();

    public void ConditionsUpdated()
    {
        // A change may be announced after this object is gone, and Show must not touch it then.
        if (!this.IsAlive())
            return;
        if (ConditionHolds)
            Enable();
        else
            Disable();
    }

    protected virtual void Show(bool shown) => SceneObject.SetActive(shown);
}
