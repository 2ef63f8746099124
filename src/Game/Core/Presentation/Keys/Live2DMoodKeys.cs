/*
 * Declares the expression names as string constants and gathers them into one list, so a key added
 * here joins the list with no second entry to keep in step. KeyTable.ConstantsOf builds the list
 * by reflection when the static initialiser runs, and the property then keeps that one result. The
 * constants themselves are compile-time values, so using one such as Happy neither runs the
 * initialiser nor touches the list.
 */
namespace Vantoro.Fennick;

/// <summary>The name of every expression; these are the members of <see cref="Mood"/>.</summary>
public static class Live2DMoodKeys
{
    /// <summary>
    /// The text of each constant is the same as its identifier. A compiled caller holds its own
    /// copy of the text, so a renamed key only reaches other assemblies when they are built again.
    /// </summary>
    public const string Unhappy = "Unhappy";
    public const string Mid_Anxious = "Mid_Anxious";
    public const string Mid_Angry = "Mid_Angry";
    public const string Guitar_L_Neutral_Bed_Offset = "Guitar_L_Neutral_Bed_Offset";
    public const string Extreme_Shame = "Extreme_Shame";
    public const string Low_Anxious = "Low_Anxious";
    public const string Low_Sad = "Low_Sad";
    public const string Drawing_Studying_Idle_L = "Drawing_Studying_Idle_L";
    public const string Mid_Sad = "Mid_Sad";
    public const string Filthy = "Filthy";
    public const string Neutral = "Neutral";
    public const string Grumpy_ArmsCrossed = "Grumpy_ArmsCrossed";
    public const string Extreme_Sad = "Extreme_Sad";
    public const string Tired_Angry = "Tired_Angry";
    public const string Extreme_Happy = "Extreme_Happy";
    public const string Sad = "Sad";
    public const string Extreme_Tired = "Extreme_Tired";
    public const string Happy = "Happy";
    public const string Extreme_Anxious = "Extreme_Anxious";
    public const string Angry = "Angry";
    public const string Pouty = "Pouty";
    public const string Sassy_Happy = "Sassy_Happy";
    public const string Panic_Attack_1 = "Panic_Attack_1";
    public const string Guitar_L_Neutral = "Guitar_L_Neutral";
    public const string Grumpy = "Grumpy";
    public const string Low_Tired = "Low_Tired";
    public const string Low_Shame = "Low_Shame";
    public const string Mid_Tired = "Mid_Tired";
    public const string Low_Traumatized = "Low_Traumatized";
    public const string Mouth_Open = "Mouth_Open";
    public const string Sassy_Angry = "Sassy_Angry";
    public const string Post_Shock = "Post_Shock";
    public const string Drawing_Studying_Idle_R = "Drawing_Studying_Idle_R";
    public const string Tired_Happy = "Tired_Happy";
    public const string Low_Angry = "Low_Angry";
    public const string Tired = "Tired";
    public const string Guitar_R_Neutral = "Guitar_R_Neutral";
    public const string Mid_Happy = "Mid_Happy";
    public const string Guitar_R_Neutral_Bed_Offset = "Guitar_R_Neutral_Bed_Offset";
    public const string Freezing = "Freezing";
    public const string Extreme_Angry = "Extreme_Angry";
    public const string Excited = "Excited";
    public const string Reading_Bed_Idle = "Reading_Bed_Idle";
    public const string Panic_Attack_2 = "Panic_Attack_2";
    public const string Low_Happy = "Low_Happy";
    public const string Mid_Shame = "Mid_Shame";
    public const string Mid_Traumatized = "Mid_Traumatized";
    public const string Extreme_Traumatized = "Extreme_Traumatized";
    public const string Sleeping = "Sleeping";
    public const string Drowzy = "Drowzy";
    public const string Blank = "Blank";

    /// <summary>
    /// Only public constants are collected, in order of metadata token; a static readonly field
    /// would be left out. Each is cast to string, so a public constant of another type would make
    /// the initialiser throw and leave the class unusable.
    /// </summary>
    public static IReadOnlyList<string> Entries { get; } = KeyTable.ConstantsOf(typeof(Live2DMoodKeys));
}
