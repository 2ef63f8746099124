namespace Vantoro.Fennick;

/// <summary>The daily moments, each named like its dialogue slot.</summary>
public enum DialogueSlotName
{
    Undefined,
    MorningGreeting,
    GoingToSchool,
    Noon,
    ComingHome,
    Afternoon,
    DinnerConversation,
    Evening,
    PutToBed,
    ComingHomeLate,
    GoodbyeAtSchool,
    GoingToWork,
}
