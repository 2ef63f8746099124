namespace Vantoro.Engine;

/// <summary>The one source of chance: the same seed and input give the same game.</summary>
public static class Rng
{
    private const int Resolution = 1 << 24;

    private static Random _random = new();

    /// <summary>The seed of the game, for chance that must follow it without taking from the game's own draws.</summary>
    public static int GameSeed { get; private set; } = Environment.TickCount;

    /// <summary>0 to 1, both included.</summary>
    public static float Value => _random.Next(Resolution + 1) / (float)Resolution;

    public static void Seed(int seed) => (_random, GameSeed) = (new Random(seed), seed);

    /// <summary>Never <paramref name="max"/>, unless the range is empty.</summary>
    public static int Range(int min, int max) => min <= max ? _random.Next(min, max) : _random.Next(max, min) + 1;

    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);
}
