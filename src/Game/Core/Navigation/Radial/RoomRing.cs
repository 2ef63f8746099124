namespace Vantoro.Fennick;

/// <summary>The edge of the screen a room button sits at.</summary>
public enum ButtonSide
{
    Left,
    Right,
}

/// <summary>The six main rooms, in the order the edge buttons walk through them.</summary>
public static class RoomRing
{
    public static IReadOnlyList<Entry> Rooms { get; } =
    [
        new("Garden", "NavIcon_Garden", 90, 89),
        new("Kitchen", "NavIcon_Kitchen", 72, 107),
        new("LivingRoom", "NavIcon_LivingRoom", 51, 127),
        new("Bathroom", "NavIcon_Washroom", 32, 146),
        new("Bedroom", "NavIcon_Bedroom", 16, 162),
        new("PlayerBedroom", "NavIcon_PlayerBedroom", 0, -179),
    ];

    /// <summary>The room before or after a place in the ring; null for a place that is not in it.</summary>
    public static Entry? Neighbour(string place, ButtonSide side)
    {
        var step = side == ButtonSide.Right ? 1 : Rooms.Count - 1;
        for (var i = 0; i < Rooms.Count; i++)
        {
            if (Rooms[i].Room == place)
                return Rooms[(i + step) % Rooms.Count];
        }

        return null;
    }

    /// <summary>The fan entry that lies at an angle, or -1 in the gap between two.</summary>
    public static int IndexAt(float angle, ButtonSide side, float halfWidth)
    {
        for (var i = 0; i < Rooms.Count; i++)
        {
            if (MathF.Abs(angle - Rooms[i].Angle(side)) < halfWidth)
                return i;
        }

        var first = Rooms[0].Angle(side) + halfWidth;
        var last = Rooms[^1].Angle(side) - halfWidth;
        var (pastFirst, pastLast) = side == ButtonSide.Left
            ? (angle >= first, angle <= last)
            : (angle > 0 && angle <= first, angle < 0 && angle >= last);
        return pastFirst ? 0 : pastLast ? Rooms.Count - 1 : -1;
    }

    /// <summary>A room, its icon, and the angle of its entry in the left and the right fan.</summary>
    public sealed record Entry(string Room, string Icon, float LeftAngle, float RightAngle)
    {
        public float Angle(ButtonSide side) => side == ButtonSide.Right ? RightAngle : LeftAngle;
    }
}
