namespace Vantoro.Fennick;

/// <summary>Shows one of several clock layouts.</summary>
public sealed class SwitchClocks : Component
{
    [Authored] private List<SceneObject> _clocks = [];

    public void SwitchClock(int number)
    {
        _clocks.ForEach(clock => clock.SetActive(false));
        _clocks[number].GetInChildren<TempClock>(includeInactive: true)?.ForceUpdate();
        _clocks[number].SetActive(true);
    }
}
