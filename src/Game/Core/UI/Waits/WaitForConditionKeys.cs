namespace Vantoro.Fennick;

/// <summary>The waits of the game's rules, by name.</summary>
public static class WaitForConditionKeys
{
    public const string WaitForClean = "WaitForClean";
    public const string WaitForFull = "WaitForFull";
    public const string WaitForPyjamas = "WaitForPyjamas";
}
