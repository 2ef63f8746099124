/*
 * Names the expressions that emotion states give as their CausesMood, such as Mid_Shame for
 * ShameState, and that CharacterMoodMatrix.IsAny compares with the current one.
 */
namespace Vantoro.Fennick;

/// <summary>The rig's expressions, held in the property "Mood".</summary>
public enum Mood
{
    /// <summary>
    /// Values follow position: Angry is 0 and so the default of an unset Mood, and a name put in
    /// the middle shifts the numbers after it.
    /// </summary>
    Angry, Blank, Drawing_Studying_Idle_L, Drawing_Studying_Idle_R, Drowzy, Excited,
    Extreme_Angry, Extreme_Anxious, Extreme_Happy, Extreme_Sad, Extreme_Shame, Extreme_Tired, Extreme_Traumatized,
    Filthy, Freezing, Grumpy, Grumpy_ArmsCrossed,
    Guitar_L_Neutral, Guitar_L_Neutral_Bed_Offset, Guitar_R_Neutral, Guitar_R_Neutral_Bed_Offset, Happy,
    Low_Angry, Low_Anxious, Low_Happy, Low_Sad, Low_Shame, Low_Tired, Low_Traumatized,
    Mid_Angry, Mid_Anxious, Mid_Happy, Mid_Sad, Mid_Shame, Mid_Tired, Mid_Traumatized,
    Mouth_Open, Neutral, Panic_Attack_1, Panic_Attack_2, Post_Shock, Pouty, Reading_Bed_Idle, Sad, Sassy_Angry, Sassy_Happy,
    Sleeping, Tired, Tired_Angry, Tired_Happy, Unhappy,
}
