namespace Vantoro.Fennick;

/// <summary>The child's needs, each from 0 to 100.</summary>
public static class FennickProperty
{
    public static int Fullness => Read("StomachFull");

    public static int Comfort => Read("Comfort");

    public static int Cleanliness => TotalCleanliness / 3;

    /// <summary>Rounded down like <see cref="Cleanliness"/>, so the two need not add up to 100.</summary>
    public static int Dirtiness => (300 - TotalCleanliness) / 3;

    private static int TotalCleanliness => Read("CleanlinessBody") + Read("CleanlinessFace") + Read("CleanlinessClothes");

    private static int Read(string property) => GlobalProperties.Get(property, 0);
}
