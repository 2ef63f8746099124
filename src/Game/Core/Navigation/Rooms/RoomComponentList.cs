namespace Vantoro.Fennick;

/// <summary>Marks a room's root object and lists where in the room the child can do things alone.</summary>
public sealed class RoomComponentList : Component
{
    [Authored] public List<ChildActivityContainer> ChildActivitiesList { get; private set; } = [];
}
