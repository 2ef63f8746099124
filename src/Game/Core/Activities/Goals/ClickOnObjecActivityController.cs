/*
 * Waits frame by frame for a touch, runs the proc commands, and then checks failure before
 * success; failure ends the routine without a goal, while success dispatches GoalCompleted under
 * the runtime type's name, not GoalName.
 */
namespace Vantoro.Fennick;

/// <summary>Tap, anywhere, until the success restrictions pass.</summary>
public class ClickOnObjecActivityController : GoalActivityController
{
    [Authored] private SceneObject? _clickOnObject;

    protected override IEnumerator ActivityCoroutine()
    {
        while (true)
        {
            yield return null;
            if (!Pointer.TouchBegan)
                continue;

            ExecuteProcCommands();
            if (AreFailureRestrictionsPassed())
                yield break;

            if (AreSuccessRestrictionsPassed())
            {
                ForgetGesture();
                Dispatch<GoalCompleted>(SelfAndChildren, GetType().Name);
                yield break;
            }
        }
    }
}
