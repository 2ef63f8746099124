/*
 * Counts a stroke when the tool leaves the target, not when it arrives. Tick compares contact now
 * with contact on the previous tick, kept in hasEntered, and never ends the gesture itself.
 */
namespace Vantoro.Fennick;

/// <summary>Stroke a tool over a target; each pass onto it and off again counts.</summary>
public class DragOverActivityController : ToolActivityController
{
    [Authored] private SceneObject _hoverObject = null!;
    [Authored] private Sprite? _idleSprite;
    [Authored] private Sprite? _draggingSprite;
    private bool hasEntered;

    protected override void PickToolUp()
    {
        hasEntered = false;
        ShowTool(_draggingSprite);
        base.PickToolUp();
    }

    protected override void PutToolDown()
    {
        ShowTool(_idleSprite);
        base.PutToolDown();
    }

    protected override bool Tick()
    {
        var wasOnTarget = hasEntered;
        hasEntered = AreTouching<Collider>(DragObject, _hoverObject);
        if (hasEntered)
            return true;

        // Ticks of off, on, on, off count once, on the last; an off tick that follows another off
        // tick runs the failed commands instead.
        if (wasOnTarget)
        {
            WasActivityStarted = true;
            ExecuteProcCommands();
            ReportGoalCompleted();
        }
        else
        {
            ExecuteFailedProcCommands();
        }

        return true;
    }

    private void ShowTool(Sprite? sprite)
    {
        // The sprite is swapped only when both are set, so the tool cannot get stuck with one of
        // them.
        if (_idleSprite is not null && _draggingSprite is not null)
            ToolRenderer?.Sprite = sprite;
    }
}
