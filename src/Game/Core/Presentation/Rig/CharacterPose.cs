namespace Vantoro.Fennick;

/// <summary>How the child's body is placed at a spot in a room.</summary>
public enum CharacterPose
{
    Default,
    SittingTable,
    DrawingTable,
    SittingSwing,
    PlayingGuitar,
    ReadingTable,
    SittingFloor,
    SittingLegsRight,
}
