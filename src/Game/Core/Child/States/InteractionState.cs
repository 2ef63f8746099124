namespace Vantoro.Fennick;

/// <summary>What the child is occupied with, held in the property "ChildInteractionState".</summary>
[TypeAlias("ChildState")]
public enum InteractionState
{
    Follow, Normal, Sleeping, Dialogue, Autonomous, Activity, WaitingDecoration, Absent, PlayingGuitar, DoingHomeworks,
}
