using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>The saved state of one item; each class uses the fields it needs.</summary>
public record struct GameItemSaveData : ISaveData
{
    [Bounds(0, GameTimeService.LastDay)] public int DayAcquired { get; set; }
    [Bounds(0)] public int AcquiredNumberInDay { get; set; }
    [Bounds(0)] public int Progress { get; set; }
    public bool IsEquipped { get; set; }
    public bool IsBroken { get; set; }
    public bool IsDirty { get; set; }

    /// <summary>Absent unless a wall is half painted, since step 0 is worth saving too.</summary>
    public int? PaintingStep { get; set; }

    public bool HaveRespond { get; set; }

    /// <summary>A piece of furniture that has never been put out.</summary>
    public bool IsUnplaced { get; set; }
    public bool IsArchived { get; set; }

    [JsonIgnore]
    public readonly bool IsEmpty => this == default;
}
