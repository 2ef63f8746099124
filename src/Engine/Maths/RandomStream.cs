namespace Vantoro.Engine;

/// <summary>
/// Chance kept for one system. Its draws follow the game's seed and its own name, so a system that draws more often, as a
/// shop with one more thing on its shelves does, leaves the draws of every other system as they were.
/// </summary>
public sealed class RandomStream
{
    private const int Resolution = 1 << 24;

    private readonly string? _system;
    private Random _random;

    internal RandomStream(string? system, int gameSeed) => (_system, _random) = (system, new Random(SeedFor(system, gameSeed)));

    /// <summary>0 to 1, both included.</summary>
    public float Value => _random.Next(Resolution + 1) / (float)Resolution;

    /// <summary>Never <paramref name="max"/>, unless the range is empty.</summary>
    public int Range(int min, int max) => min <= max ? _random.Next(min, max) : _random.Next(max, min) + 1;

    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    internal void Reseed(int gameSeed) => _random = new Random(SeedFor(_system, gameSeed));

    /// <summary>The shared stream takes the game's seed as it is; a system's mixes in a hash of its name that every run agrees on.</summary>
    private static int SeedFor(string? system, int gameSeed)
    {
        if (system is null)
            return gameSeed;
        var hash = 2166136261u;
        foreach (var letter in system)
            hash = (hash ^ letter) * 16777619u;
        var mixed = ((ulong)hash << 32 | (uint)gameSeed) * 0x9E3779B97F4A7C15ul;
        return (int)(mixed >> 33);
    }
}
