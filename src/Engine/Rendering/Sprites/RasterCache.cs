using SkiaSharp;

namespace Vantoro.Engine.Rendering;

/// <summary>Keeps each sprite's pixels at the window's scale, and at halves and doubles of it, for as long as they are drawn.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SmallestLevel = -3;
    private const int LargestLevel = 2;
    private const int IdleDrawsBeforeRelease = 30 * 90;

    /// <summary>How far a raster may be stretched before a sharper one is made.</summary>
    private const float Stretch = 1.2f;

    /// <summary>Beyond so many windowfuls of pixels, large pictures that are out of sight are freed without waiting.</summary>
    private const int ScreensKept = 8;
    private const int DrawsOutOfSight = 10;
    private const float LargeShareOfScreen = 0.03f;

    private readonly Dictionary<Artwork, Entry> _entries = [];
    private float _scale;
    private int _draws;

    public bool InBackground { get; set; }

    /// <summary>The graphics card the window draws with; none when it draws on the processor.</summary>
    public GRContext? Card { get; set; }
    public int Count => _entries.Count;

    public void BeginFrame(float windowScale)
    {
        _scale = windowScale;
        if (++_draws % 300 == 0)
            ReleaseIdle(IdleDrawsBeforeRelease);

        if (_draws % DrawsOutOfSight == 0)
            KeepWithinBudget();
    }

    /// <summary>Frees whatever the last picture did not show.</summary>
    public void ReleaseUnused() => ReleaseIdle(0);

    /// <summary>Starts on the pixels of artwork that is about to be shown.</summary>
    public void Prepare(Artwork artwork)
    {
        if (InBackground && _scale > 0 && !_entries.ContainsKey(artwork))
            Get(artwork, _scale);
    }

    /// <summary>The raster for so many window pixels to one of the artwork's; a near one while that is being made.</summary>
    /// <param name="onProcessor">Keeps the pixels on the processor, for a canvas there.</param>
    public Raster Get(Artwork artwork, float density, bool onProcessor = false)
    {
        if (!_entries.TryGetValue(artwork, out var entry))
            _entries[artwork] = entry = new Entry();

        entry.LastDraw = _draws;
        var level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(density / _scale / Stretch)), SmallestLevel, LargestLevel);
        var scale = float.ScaleB(_scale, level);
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
            return entry.Outgrown ?? Array.FindLast(entry.Levels, static other => other is { IsReady: true }) ?? raster;

        entry.Outgrown?.Dispose();
        entry.Outgrown = null;
        if (onProcessor)
            raster.KeepOnProcessor();
        else if (Card is { } card)
            raster.MoveTo(card);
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

    public void Dispose() => ReleaseIdle(-1);

    private void KeepWithinBudget()
    {
        var screen = Screen.Width * Screen.Height * _scale * _scale;
        while (true)
        {
            var (total, oldestDraw) = (0f, _draws - DrawsOutOfSight);
            Artwork? oldest = null;
            foreach (var (artwork, entry) in _entries)
            {
                var pixels = entry.CountPixels();
                total += pixels;
                if (entry.LastDraw < oldestDraw && pixels > screen * LargeShareOfScreen)
                    (oldest, oldestDraw) = (artwork, entry.LastDraw);
            }

            if (oldest is null || total <= screen * ScreensKept)
                return;

            Release(oldest);
        }
    }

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
        public Raster? Outgrown;
        public int LastDraw;

        public float CountPixels()
        {
            var pixels = 0f;
            foreach (var raster in Levels)
                pixels += raster is null ? 0 : raster.Whole.Width * raster.Whole.Height;

            return pixels;
        }
    }
}
