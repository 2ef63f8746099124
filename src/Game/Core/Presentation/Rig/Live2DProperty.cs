namespace Vantoro.Fennick.Model;

/// <summary>Names of the global properties that belong to the rig.</summary>
public static class Live2DProperty
{
    /// <summary>While true, the child's mood does not change their face.</summary>
    public const string IsExpressionLocked = "Live2D/IsExpressionLocked";
}
