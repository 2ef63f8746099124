namespace Vantoro.Engine;

/// <summary>The one source of chance: the same seed and input give the same game.</summary>
public static class Rng
{
    private static readonly Lock Guard = new();
    private static readonly Dictionary<string, RandomStream> Streams = [];

    /// <summary>The seed of the game, for chance that must follow it without taking from the game's own draws.</summary>
    public static int GameSeed { get; private set; } = Environment.TickCount;

    /// <summary>The stream of whatever has none of its own.</summary>
    public static RandomStream Shared { get; } = new(null, GameSeed);

    /// <summary>0 to 1, both included.</summary>
    public static float Value => Shared.Value;

    /// <summary>A system's own stream, derived from the game's seed; the same name gives the same stream.</summary>
    public static RandomStream Stream(string system)
    {
        lock (Guard)
        {
            if (!Streams.TryGetValue(system, out var stream))
                Streams[system] = stream = new RandomStream(system, GameSeed);
            return stream;
        }
    }

    public static void Seed(int seed)
    {
        lock (Guard)
        {
            GameSeed = seed;
            Shared.Reseed(seed);
            foreach (var stream in Streams.Values)
                stream.Reseed(seed);
        }
    }

    /// <summary>Never <paramref name="max"/>, unless the range is empty.</summary>
    public static int Range(int min, int max) => Shared.Range(min, max);

    public static float Range(float min, float max) => Shared.Range(min, max);
}
