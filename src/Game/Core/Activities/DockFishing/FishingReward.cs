namespace Vantoro.Fennick;

/// <summary>One thing the lake can give, and how likely it is among the things of its kind.</summary>
public sealed class FishingReward
{
    public string ItemName { get; set; } = "";
    public FishingRewardType RewardType { get; set; }
    [Bounds(0)] public float LootProbability { get; set; } = 1;

    /// <summary>A picture for the catch in place of the item's own.</summary>
    public Sprite? OverrideFishVisual { get; set; }
}
