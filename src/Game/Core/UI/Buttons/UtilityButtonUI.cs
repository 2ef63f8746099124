/*
 * Switches two lists of objects in opposite directions as the button changes state. OnStateChanged
 * drops the changes that should not count and hands the rest to Switch, which sets both lists and
 * forgets its routine a frame later. The routine is stored together with its state, so a repeat of
 * that state in the meantime is ignored, while a different one stops it and starts anew.
 */
namespace Vantoro.Fennick;

/// <summary>A button that shows one set of objects while it can be tapped and another while it cannot.</summary>
public sealed class UtilityButtonUI : Button
{
    // An optional condition; while it fails, the objects are left as they are.
    [Authored, PropertyName(Optional = true)] private string _property = "";
    [Authored] private string _operator = "";
    [Authored, ComparedWith("property", "operator")] private string _value = "";

    private Routine? _settingActiveStateCoroutine;
    private SelectionState _coroutineSettingState;

    [Authored] public List<SceneObject?> ActiveGameobjectsWhenInteractable { get; private set; } = [];
    [Authored] public List<SceneObject?> ActiveGameobjectsWhenDisabled { get; private set; } = [];

    /// <summary>
    /// UtilityButton uses this too. A null list is skipped, as are entries for which OrNull gives
    /// null.
    /// </summary>
    public static void SetObjectsToActiveValue(List<SceneObject?>? objects, bool value) =>
        objects?.ForEach(item => item.OrNull()?.SetActive(value));

    public bool IsSameCoroutineRunning(SelectionState state) => _settingActiveStateCoroutine?.IsRunning == true && _coroutineSettingState == state;

    public void StopCurrentCoroutineIfRunning()
    {
        _settingActiveStateCoroutine?.Stop();
        _settingActiveStateCoroutine = null;
    }

    protected override void OnStateChanged(SelectionState state, bool instant)
    {
        base.OnStateChanged(state, instant);
        // Selected leaves the objects as the state before it set them.
        if (!SceneObject.ActiveSelf || state == SelectionState.Selected) return;
        if (_property.Length > 0 && !GlobalProperties.Evaluate(_property, GamePropertyCondition.Parse(_property, _operator, _value))) return;

        if (IsSameCoroutineRunning(state)) return;

        StopCurrentCoroutineIfRunning();
        _coroutineSettingState = state;
        // Any state that gets this far, apart from Disabled, counts as interactable.
        _settingActiveStateCoroutine = StartRoutine(Switch(state != SelectionState.Disabled));
    }

    private IEnumerator Switch(bool interactable)
    {
        SetObjectsToActiveValue(ActiveGameobjectsWhenInteractable, interactable);
        SetObjectsToActiveValue(ActiveGameobjectsWhenDisabled, !interactable);
        yield return null;
        _settingActiveStateCoroutine = null;
    }
}
