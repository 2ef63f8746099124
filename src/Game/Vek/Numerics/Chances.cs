namespace Vek;

/// <summary>
/// The streams of chance of the systems whose draws grow with the content: one more thing in the shop, one more story
/// event or one more spot for clutter changes what its own system draws, and nothing that any other system does.
/// </summary>
public static class Chances
{
    /// <summary>The order of the player's things and of the shop's shelves.</summary>
    public static readonly RandomStream Inventory = Rng.Stream("Inventory");

    /// <summary>Tracks, days, dialogue branches, variant lines, story events and the scripts' own draws.</summary>
    public static readonly RandomStream Story = Rng.Stream("Story");

    /// <summary>What the child chooses to do alone, and how long it takes.</summary>
    public static readonly RandomStream Child = Rng.Stream("Child");

    /// <summary>Where the day's dirt lands on the child.</summary>
    public static readonly RandomStream Needs = Rng.Stream("Needs");

    /// <summary>The pickups, clutter and grass that appear about the house.</summary>
    public static readonly RandomStream Spawning = Rng.Stream("Spawning");

    /// <summary>Where an activity that goes somewhere at random goes.</summary>
    public static readonly RandomStream Places = Rng.Stream("Places");
}
