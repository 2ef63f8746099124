namespace Vantoro.Fennick;

/// <summary>The set-up shared by everything that shows or hides with a global property or an inventory.</summary>
internal static class ConditionWatch
{
    /// <summary>Waits on the game manager, because the watcher's own object may be switched off.</summary>
    public static void NextFrame(Component watcher, Action setUp)
    {
        GameManager.Instance.StartRoutine(Run());

        IEnumerator Run()
        {
            yield return null;
            if (watcher.IsAlive())
                setUp();
        }
    }

    public static void OncePulsed(Component watcher, Action setUp)
    {
        if (ServiceManager.Instance.FinishedPulse)
            setUp();
        else
            NextFrame(watcher, setUp);
    }

    public static GamePropertyCondition? Build(string propertyName, ConditionalOperator comparison, GamePropertyConditionalValue value) =>
        comparison == ConditionalOperator.None ? null : GamePropertyConditionalValue.CreateConditional(propertyName, comparison, value);
}
