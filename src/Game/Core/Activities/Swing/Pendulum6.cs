/*
 * Turns its transform by a stored angular velocity that Update damps, applies and then limits, in
 * that order. Push and the key change only the velocity, so the angle follows in a later Update.
 */
namespace Vantoro.Fennick;

/// <summary>A free-standing pendulum without physics: pushed by the right arrow key or by <see cref="Push"/>, it slows by itself.</summary>
public sealed class Pendulum6 : Component
{
    [Authored] private float pushSpeed = 1;
    [Authored, Bounds(0)] private float damping = 0.1f;
    [Authored] private float maxAngularVelocity = 20;
    [Authored] private float initialAngle;
    [Authored] private float angularVelocity;

    public float AngularVelocity => angularVelocity;

    public void Push(float pushForce) => angularVelocity += pushSpeed * pushForce;

    protected override void Update()
    {
        // Damping 0.1 over a 0.02 s frame takes away 0.002 of the speed, so 10 becomes 9.98; the
        // limit of 1 keeps a long frame from reversing it.
        angularVelocity = Maths.Lerp(angularVelocity, 0, Math.Clamp(damping * Time.Delta, 0, 1));
        var swung = Transform.LocalAngle - initialAngle;
        if (swung < 0)
            swung += 360;
        Transform.LocalAngle = swung + Time.Delta * angularVelocity + initialAngle;
        angularVelocity = Math.Clamp(angularVelocity, -maxAngularVelocity, maxAngularVelocity);
        if (Input.KeyDown(Key.Right))
            angularVelocity += pushSpeed * 10;
    }
}
