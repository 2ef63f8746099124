namespace Vantoro.Fennick;

/// <summary>The campfire's heat: rings round the fire, each cooking so many units a second.</summary>
public sealed class FireSource : Component
{
    public enum HeatZone
    {
        Cold = 0,
        Warm = 1,
        Hot = 2,
        Scorching = 3,
    }

    public sealed class HeatZoneDef
    {
        public HeatZone zone { get; set; }
        [Bounds(0)] public float radius { get; set; }
        [Bounds(0)] public int cookRate { get; set; }
    }

    /// <summary>From the widest ring to the narrowest.</summary>
    [Authored] public List<HeatZoneDef> zones { get; private set; } = [];

    /// <summary>The narrowest ring that reaches the point, or null outside them all.</summary>
    public HeatZoneDef? GetHeatZoneForObject(Vector3 objectPos)
    {
        var distance = Vector2.Distance(objectPos.XY(), Transform.Position.XY());
        for (var i = zones.Count - 1; i >= 0; i--)
        {
            if (zones[i].radius >= distance)
                return zones[i];
        }

        return null;
    }
}
