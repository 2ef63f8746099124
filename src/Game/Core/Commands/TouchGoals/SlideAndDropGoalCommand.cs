/*
 * Adds the finger's movement since the last frame to the slider, then puts the slider back on the
 * line from start to end.
 */
namespace Vantoro.Fennick;

/// <summary>Slide an object along the line between two others until the finger lifts. It reports nothing.</summary>
public sealed class SlideAndDropGoalCommand(
    AbstractGoalActivityHandler behaviour, SceneObject? dragObject, SceneObject? endObject, SceneObject? startObject)
    : AbstractGoalActivityCommand(behaviour, dragObject)
{
    private readonly SceneObject? _endObject = endObject;
    private readonly SceneObject? _startObject = startObject;

    protected override IEnumerator Follow()
    {
        // All three objects must be set, because their transforms are used throughout the slide.
        var (slider, start, end) = (Dragged!, _startObject!.Transform, _endObject!.Transform);
        var grip = Input.PointerPosition;
        while (FindTouch(TouchPhase.Ended) is null)
        {
            var pulledTo = slider.Position + (Input.PointerPosition - grip).WithZ(0f);
            var share = Maths.InverseLerp(0f, Vector3.Distance(start.Position, end.Position), Vector3.Distance(pulledTo, start.Position));
            slider.Position = Vector3.Lerp(start.Position, end.Position, share);
            grip = Input.PointerPosition;
            yield return null;
        }

        // Cleared so that the next toggle starts a new slide instead of cancelling.
        IsToggledOn = false;
    }
}
