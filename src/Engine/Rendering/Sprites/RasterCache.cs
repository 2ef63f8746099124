using System.Diagnostics;
using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>Keeps each sprite's pixels at the window's scale, and at steps of half an octave below and above it, for as long as they are drawn.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>
    /// Sizes are half an octave apart: a close-up at one and a half times is painted at 1.41 and not at twice the scale, half the
    /// pixels, and no picture is stretched further than at the window's own scale.
    /// </summary>
    private const int LevelsAnOctave = 2;
    private const int SmallestLevel = -3 * LevelsAnOctave;
    private const int LargestLevel = 2 * LevelsAnOctave;
    private const int IdleDrawsBeforeRelease = 30 * 90;

    /// <summary>How far a raster may be stretched before a sharper one is made.</summary>
    private const float Stretch = 1.2f;

    /// <summary>Beyond so many windowfuls of pixels, counting those in sight, pictures out of sight are freed, oldest first.</summary>
    private const int ScreensKept = 6;
    private const int BytesAPixel = 4;

    /// <summary>
    /// A large picture goes soon after it leaves sight; a small one, such as a frame of a blink, waits longer, so that it is not
    /// painted again and again. Behind a curtain a large picture goes as soon as one picture has been drawn without it, so that
    /// the room left and the room to come are not both held: nothing covered is waited for, so nothing stalls if it is wanted back.
    /// </summary>
    private const int DrawsOutOfSight = 10;
    private const int SmallDrawsOutOfSight = 90;
    private const float LargeShareOfScreen = 0.03f;

    /// <summary>What the card takes in a frame while the picture is covered; a large room's pictures come over several frames.</summary>
    private const long BytesToCardWhileCovered = 6L << 20;

    /// <summary>How long handing pictures to the card may take in a covered frame, as a slow or busy driver takes long over each.</summary>
    private static readonly TimeSpan TimeToCardWhileCovered = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<Artwork, Entry> _entries = [];

    /// <summary>The normal maps that made slopes for these pictures, which go with them.</summary>
    private readonly HashSet<NormalMap> _normalMaps = [];
    private float _scale;
    private int _draws;
    private long _bytesToCard;
    private long _ticksToCard;

    /// <summary>
    /// While something hides the whole picture, a raster that is not painted yet is left out rather than waited for, and
    /// only so many go to the card a frame, so that what is made ready behind a curtain never stalls a frame.
    /// </summary>
    public bool IsCovered { get; set; }

    /// <summary>How many pictures the last picture left out, still being painted or waiting for the card.</summary>
    public int NotReady { get; private set; }

    public bool InBackground { get; set; }

    /// <summary>How many times a picture was asked for that was still being painted, and something else was given in its place.</summary>
    public int StandIns { get; private set; }

    /// <summary>The graphics card the window draws with; none when it draws on the processor.</summary>
    public GRContext? Card { get; set; }

    /// <summary>Bytes of other pictures kept for the window, which count against the same budget.</summary>
    public long HeldElsewhere { get; set; }
    public int Count => _entries.Count;

    public void BeginFrame(float windowScale)
    {
        _scale = windowScale;
        (NotReady, _bytesToCard, _ticksToCard) = (0, 0, 0);
        if (++_draws % 300 == 0)
            ReleaseIdle(IdleDrawsBeforeRelease);

        if (_draws % DrawsOutOfSight == 0 || IsCovered)
            KeepWithinBudget();
    }

    /// <summary>For something of a picture that is still being made: covered, it is left out and counted; in sight, it is waited for.</summary>
    /// <returns>Whether to leave it out.</returns>
    public bool LeavesOut()
    {
        if (IsCovered)
            NotReady++;
        return IsCovered;
    }

    /// <summary>Frees whatever the last picture did not show.</summary>
    public void ReleaseUnused() => ReleaseIdle(0);

    /// <summary>Starts on the pixels of artwork that is about to be shown.</summary>
    public void Prepare(Artwork artwork)
    {
        if (InBackground && _scale > 0 && !_entries.ContainsKey(artwork))
        {
            Get(artwork, _scale);
            _entries[artwork].IsPrepared = true;
        }
    }

    /// <summary>The raster for so many window pixels to one of the artwork's; a near one while that is being made.</summary>
    /// <param name="onProcessor">Keeps the pixels on the processor, for a canvas there.</param>
    /// <param name="mayWait">False for a picture so faint that it may be left out until it is ready, rather than waited for.</param>
    /// <returns>Null only while <see cref="IsCovered"/>, or for a faint picture, that is not ready to draw.</returns>
    public Raster? Get(Artwork artwork, float density, bool onProcessor = false, bool mayWait = true)
    {
        if (!_entries.TryGetValue(artwork, out var entry))
            _entries[artwork] = entry = new Entry();

        entry.LastDraw = _draws;
        density *= artwork.Detail;
        var level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(density / _scale / Stretch) * LevelsAnOctave), SmallestLevel, LargestLevel);
        var scale = _scale * MathF.Pow(2, (float)level / LevelsAnOctave);
        entry.LevelDraws[level - SmallestLevel] = _draws;
        ref var raster = ref entry.Levels[level - SmallestLevel];
        if (raster is null || (raster.Asked != scale && raster.IsReady))
        {
            if (raster is not null)
            {
                entry.Outgrown?.Dispose();
                entry.Outgrown = raster;
            }

            raster = new Raster(artwork, scale, InBackground);
        }

        if (!raster.IsReady)
        {
            StandIns++;
            var near = entry.Outgrown ?? Array.FindLast(entry.Levels, static other => other is { IsReady: true });
            if (near is null && IsCovered)
                NotReady++;
            return near ?? (IsCovered || !mayWait ? null : raster);
        }

        entry.Outgrown?.Dispose();
        entry.Outgrown = null;
        raster.IsDrawn = true;
        if (entry.IsPrepared)
            entry.DropUndrawn();
        if (onProcessor)
        {
            raster.KeepOnProcessor();
        }
        else if (Card is { } card && raster.CanMove)
        {
            if (IsCovered && _bytesToCard > 0
                && (_bytesToCard + raster.Bytes > BytesToCardWhileCovered || Stopwatch.GetElapsedTime(0, _ticksToCard) > TimeToCardWhileCovered))
            {
                NotReady++;
                return null;
            }

            var start = Stopwatch.GetTimestamp();
            _bytesToCard += raster.Bytes;
            raster.MoveTo(card);
            _ticksToCard += Stopwatch.GetTimestamp() - start;
        }

        return raster;
    }

    public void Release(Artwork artwork)
    {
        if (!_entries.Remove(artwork, out var entry))
            return;

        entry.Outgrown?.Dispose();
        foreach (var raster in entry.Levels)
            raster?.Dispose();
    }

    public void Dispose()
    {
        ReleaseIdle(-1);
        foreach (var normals in _normalMaps)
            normals.Release();
        _normalMaps.Clear();
    }

    /// <summary>Frees the normal map's slopes with the rest of these pictures, on the thread that draws them.</summary>
    internal void Holds(NormalMap normals) => _normalMaps.Add(normals);

    /// <summary>The bytes that the pictures of all sprites take, wherever they are kept and whether or not they are in sight.</summary>
    public long CountBytes()
    {
        var bytes = 0L;
        foreach (var entry in _entries.Values)
            bytes += entry.CountBytes();
        return bytes;
    }

    /// <summary>The bytes of the pictures handed to the card.</summary>
    public long CountBytesOnCard()
    {
        var bytes = 0L;
        foreach (var entry in _entries.Values)
            bytes += entry.CountBytes(onCardOnly: true);
        return bytes;
    }

    /// <summary>The bytes of the pictures made ready ahead and not drawn yet.</summary>
    public long CountBytesWaiting()
    {
        var bytes = 0L;
        foreach (var entry in _entries.Values)
        {
            foreach (var raster in entry.Levels)
            {
                if (raster is { IsDrawn: false, IsReady: true })
                    bytes += raster.Bytes;
            }
        }

        return bytes;
    }

    private void KeepWithinBudget()
    {
        var screen = (long)(Screen.Width * Screen.Height * _scale * _scale) * BytesAPixel;
        foreach (var entry in _entries.Values)
            entry.ReleaseSizesLeft(_draws, DrawsToKeep(isLarge: true), screen);

        var used = CountBytes() + HeldElsewhere;
        while (used > screen * ScreensKept)
        {
            var (oldest, oldestDraw) = ((Artwork?)null, int.MaxValue);
            foreach (var (artwork, entry) in _entries)
            {
                var isLarge = entry.CountBytes() > screen * LargeShareOfScreen;
                if (entry.LastDraw < oldestDraw && entry.LastDraw < _draws - DrawsToKeep(isLarge))
                    (oldest, oldestDraw) = (artwork, entry.LastDraw);
            }

            if (oldest is null)
                return;
            used -= _entries[oldest].CountBytes();
            Release(oldest);
        }
    }

    private int DrawsToKeep(bool isLarge) => !isLarge ? SmallDrawsOutOfSight : IsCovered ? 1 : DrawsOutOfSight;

    private void ReleaseIdle(int draws)
    {
        foreach (var (artwork, entry) in _entries)
        {
            if (_draws - entry.LastDraw > draws)
                Release(artwork);
        }
    }

    private sealed class Entry
    {
        public readonly Raster?[] Levels = new Raster?[LargestLevel - SmallestLevel + 1];
        public readonly int[] LevelDraws = new int[LargestLevel - SmallestLevel + 1];
        public Raster? Outgrown;
        public int LastDraw;

        /// <summary>Set while a size made ready ahead may not be the one drawn.</summary>
        public bool IsPrepared;

        /// <summary>
        /// Lets go of the sizes made ready ahead and never drawn, once a size is drawn: a close-up draws its pieces larger than
        /// the window's scale that they were made ready at.
        /// </summary>
        public void DropUndrawn()
        {
            IsPrepared = false;
            for (var i = 0; i < Levels.Length; i++)
            {
                if (Levels[i] is not { IsDrawn: false } raster)
                    continue;
                if (!raster.IsReady)
                {
                    IsPrepared = true;
                    continue;
                }

                raster.Dispose();
                Levels[i] = null;
            }
        }

        /// <summary>
        /// Lets go of the sizes that the picture is no longer drawn at, as when something that grew in has settled, while the
        /// size in use stays; a large size goes soon, a small one later, as whole pictures do.
        /// </summary>
        public void ReleaseSizesLeft(int draws, int largeDraws, long screen)
        {
            for (var i = 0; i < Levels.Length; i++)
            {
                if (Levels[i] is not { IsReady: true } raster || LevelDraws[i] == LastDraw)
                    continue;

                var isLarge = raster.Bytes > screen * LargeShareOfScreen;
                if (LevelDraws[i] < draws - (isLarge ? largeDraws : SmallDrawsOutOfSight))
                {
                    raster.Dispose();
                    Levels[i] = null;
                }
            }
        }

        public long CountBytes(bool onCardOnly = false)
        {
            var bytes = Outgrown is { } outgrown && (!onCardOnly || outgrown.IsOnCard) ? outgrown.Bytes : 0;
            foreach (var raster in Levels)
            {
                if (raster is not null && (!onCardOnly || raster.IsOnCard))
                    bytes += raster.Bytes;
            }

            return bytes;
        }
    }
}
