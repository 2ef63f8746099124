namespace Vantoro.Fennick;

/// <summary>Helpers for naming rig assets.</summary>
public static class Live2DUtil
{
    /// <summary>Always empty: expressions are found by name, and none has a file of its own.</summary>
    public static string ExpressionEnumToExpressionFile(Mood mood) => "";
}
