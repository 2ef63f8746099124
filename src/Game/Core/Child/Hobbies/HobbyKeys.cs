/*
 * Holds the names of two hobby rules and six level rules as constants, so that code looking a rule
 * up by name shares one spelling, which has to match the rule's own name.
 */
namespace Vantoro.Fennick;

/// <summary>Names of the hobby rules.</summary>
public static class HobbyKeys
{
    public const string H_Guitar = "H_Guitar";
    public const string H_Handball = "H_Handball";
}

/// <summary>Names of the hobby level rules.</summary>
public static class HobbyLevelKeys
{
    public const string HL_Guitar1 = "HL_Guitar1";
    public const string HL_Guitar2 = "HL_Guitar2";
    public const string HL_Guitar3 = "HL_Guitar3";
    public const string HL_Handball1 = "HL_Handball1";
    public const string HL_Handball2 = "HL_Handball2";
    public const string HL_Handball3 = "HL_Handball3";
}
