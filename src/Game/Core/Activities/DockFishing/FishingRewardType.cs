namespace Vantoro.Fennick;

/// <summary>What a catch turns out to be.</summary>
public enum FishingRewardType { Fish = 0, Trash = 1, Treasure = 2 }
