namespace Vantoro.Fennick;

/// <summary>What an advertisement can pay out.</summary>
public enum AdRewardType { Coins, Tokens, Item }

/// <summary>One of the prizes for watching an advertisement.</summary>
public sealed class AdRewardScriptableObject : FKScriptableObject
{
    [Authored] public AdRewardType AdRewardType { get; set; }
    [Authored, Bounds(1)] public int Quantity { get; set; }
    [Authored] public Sprite? Sprite { get; set; }
    [Authored, Bounds(0.1, 10)] public float Scale { get; set; } = 1;
    [Authored, RuleName<GameItem>(Optional = true)] public string Item { get; set; } = "";

    /// <summary>The prize's own number, by which the advertisement service asks for it.</summary>
    [Authored, Unique, Bounds(0)] public int RewardID { get; set; }

    public GameItem? GameItem => Item is "" ? null : FennickRules.Get<GameItem>(Item);
}
