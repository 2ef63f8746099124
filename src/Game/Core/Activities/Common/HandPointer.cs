namespace Vantoro.Fennick;

/// <summary>
/// Keeps a pointing hand, whose picture has its fingertip at its origin, on the first of its targets that can still be
/// tapped, at a point of it that nothing drawn in front covers; with none left, the hand is put away.
/// </summary>
public sealed class HandPointer : ManagedBehaviour
{
    [Authored] private List<SceneObject> _targets = [];

    /// <summary>The target pointed at now, or null.</summary>
    public SceneObject? Target => _targets.Find(static target => target.IsAlive() && target.Get<Collider>() is { IsActiveAndEnabled: true });

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (Target is not { } target)
        {
            SceneObject.SetActive(false);
            return;
        }

        var point = Camera.Main!.ScreenToWorld(ActivityHint.TapPoint(target.Transform));
        Transform.Position = point.WithZ(Transform.Position.Z);
    }
}
