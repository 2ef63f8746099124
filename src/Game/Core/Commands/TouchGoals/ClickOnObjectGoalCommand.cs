namespace Vantoro.Fennick;

/// <summary>Tap an object, or anywhere when there is none, until the success or the failure events can fire.</summary>
public sealed class ClickOnObjectGoalCommand(AbstractGoalActivityHandler behaviour, SceneObject? clickOnObject)
    : AbstractGoalActivityCommand(behaviour, null)
{
    private readonly SceneObject? _clickOnObject = clickOnObject;

    protected override IEnumerator Follow()
    {
        while (true)
        {
            if (FindTouch(TouchPhase.Began) is { } point && (_clickOnObject is null || Contains(_clickOnObject, point)))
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
