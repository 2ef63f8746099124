namespace Vantoro.Fennick;

/// <summary>Tap an object, or anywhere when there is none, until the success or the failure events can fire.</summary>
public sealed class ClickOnObjectGoalCommand(AbstractGoalActivityHandler behaviour, SceneObject? clickOnObject)
    : AbstractGoalActivityCommand(behaviour, null)
{
    protected override IEnumerator Follow()
    {
        while (true)
        {
            if (FindTouch(TouchPhase.Began) is { } point && (clickOnObject is null || Contains(clickOnObject, point)))
            {
                ExecuteProcCommands();
                if (AreFailureRestrictionsPassed())
                    yield break;
                if (AreSuccessRestrictionsPassed())
                    break;
            }

            yield return null;
        }

        Report<GoalCompleted>();
        IsToggledOn = false;
    }
}
