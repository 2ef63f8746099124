namespace Vantoro.Fennick;

/// <summary>Marks a part of a rig as a part of the body.</summary>
public sealed class Live2DBodyPart : Component
{
    [Authored] public BodyPart BodyPart { get; private set; }
}
