/*
 * Hides all the layouts, then refreshes the chosen one's TempClock, if any, before showing it, so
 * that no old time appears.
 */
namespace Vantoro.Fennick;

/// <summary>Shows one of several clock layouts.</summary>
public sealed class SwitchClocks : Component
{
    [Authored] private List<SceneObject> Clocks = [];

    [OneIndexEach]
    public void SwitchClock(int number)
    {
        Clocks.ForEach(clock => clock.SetActive(false));
        Clocks[number].GetInChildren<TempClock>(includeInactive: true)?.ForceUpdate();
        Clocks[number].SetActive(true);
    }
}
