using System.Globalization;
using System.Runtime.InteropServices;

namespace Vantoro.Tools;

/// <summary>
/// Follows the resident memory of this process from a thread of its own and tells, at the end, the highest points of the
/// stretches of play that went highest, and what the memory at the very highest was made of.
/// </summary>
internal sealed class PeakWatch : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(10);
    private const long Mb = 1 << 20;

    /// <summary>A new peak is taken apart only when it is so much higher than the last one taken apart; that takes a while.</summary>
    private const long GrowthToLookAgain = 2 * Mb;

    private readonly Dictionary<string, (long Peak, string Detail)> _highestOf = [];
    private readonly Thread _thread;
    private readonly CancellationTokenSource _stop = new();
    private long _peak;
    private long _lookedAt;
    private string _peakPhase = "";
    private string _breakdown = "";

    public PeakWatch()
    {
        _thread = new Thread(Watch) { IsBackground = true, Name = "Peak watch" };
        _thread.Start();
    }

    /// <summary>The highest resident memory read, once the watch is over.</summary>
    public long Highest => _peak;

    /// <summary>What the game is doing now, set from its own thread.</summary>
    public Moment Phase { get; set; } = new("starting", "");

    public void Dispose()
    {
        _stop.Cancel();
        _thread.Join();
        foreach (var (stretch, (peak, detail)) in _highestOf.OrderByDescending(pair => pair.Value.Peak).Take(6))
            Console.Error.WriteLine($"  {stretch}: {peak / (double)Mb:F0} MB; {detail}");
        Console.Error.WriteLine($"  highest at {_peakPhase}: {_peak / (double)Mb:F0} MB");
        Console.Error.Write(_breakdown);
    }

    /// <summary>A stretch of play, such as a place on a day, and what the pictures hold at the moment.</summary>
    public sealed record Moment(string Stretch, string Detail);

    private void Watch()
    {
        while (!_stop.Token.WaitHandle.WaitOne(Interval))
        {
            var (resident, phase) = (Resident(), Phase);
            if (resident > _highestOf.GetValueOrDefault(phase.Stretch).Peak)
                _highestOf[phase.Stretch] = (resident, phase.Detail);
            if (resident <= _peak)
                continue;
            (_peak, _peakPhase) = (resident, $"{phase.Stretch}; {phase.Detail}");
            if (resident > _lookedAt + GrowthToLookAgain)
                (_lookedAt, _breakdown) = (resident, Breakdown());
        }
    }

    private static readonly string[] GenerationNames = ["gen0", "gen1", "gen2", "large", "pinned"];

    /// <summary>What the allocator holds outside single mappings of its own, in use and free, over all its arenas.</summary>
    private static unsafe string? NativeHeapFigures()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out var address))
            return null;
        var figures = ((delegate* unmanaged<AllocatorFigures>)address)();
        return string.Create(CultureInfo.InvariantCulture,
            $"    native heap {figures.Arena / (double)Mb:F0} MB: in use {figures.InUse / (double)Mb:F0} MB, free {figures.Free / (double)Mb:F0} MB in {figures.FreePieces} pieces; in mappings of their own {figures.MappedBytes / (double)Mb:F0} MB ({figures.Mappings})");
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct AllocatorFigures
    {
        public readonly nuint Arena, FreePieces, FastFreePieces, Mappings, MappedBytes, MostInUse, FastFree, InUse, Free, KeepCost;
    }

    /// <summary>The process's threads by name, the most numerous first.</summary>
    private static string Threads()
    {
        var names = Directory.GetDirectories("/proc/self/task")
            .Select(task => { try { return File.ReadAllText(Path.Combine(task, "comm")).Trim(); } catch (IOException) { return "?"; } })
            .Select(name => name.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9'))
            .GroupBy(name => name).OrderByDescending(group => group.Count()).Select(group => $"{group.Key} {group.Count()}");
        return $"    threads: {string.Join(", ", names)}";
    }

    private static long Resident() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1], CultureInfo.InvariantCulture) * Environment.SystemPageSize;

    /// <summary>The resident memory by what it maps: files by name, and the anonymous rest beside what the managed heap holds.</summary>
    private static string Breakdown()
    {
        var (byMapping, name, size) = (new Dictionary<string, long>(), "", 0L);
        var anonymous = new Dictionary<long, (int Count, long Rss)>();
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length >= 5 && words[0].Contains('-') && !words[0].EndsWith(':'))
            {
                name = words.Length > 5 ? Path.GetFileName(words[5]) : "anonymous";
                var range = words[0].Split('-');
                size = (Convert.ToInt64(range[1], 16) - Convert.ToInt64(range[0], 16)) >> 10;
            }
            else if (words is ["Rss:", var kb, "kB"])
            {
                var bytes = long.Parse(kb, CultureInfo.InvariantCulture) * 1024;
                byMapping[name] = byMapping.GetValueOrDefault(name) + bytes;
                if (name == "anonymous" && bytes > 0)
                {
                    // Sizes to the nearest 64 kB, so that pictures of one size fall together.
                    var bucket = Math.Min(size, 1L << 30) >> 6;
                    anonymous[bucket] = (anonymous.GetValueOrDefault(bucket).Count + 1, anonymous.GetValueOrDefault(bucket).Rss + bytes);
                }
            }
        }

        var heap = GC.GetGCMemoryInfo();
        var text = new System.Text.StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture,
            $"    managed heap {heap.HeapSizeBytes / (double)Mb:F0} MB, committed {heap.TotalCommittedBytes / (double)Mb:F0} MB, fragmented {heap.FragmentedBytes / (double)Mb:F0} MB");
        text.AppendLine(CultureInfo.InvariantCulture, $"    generations after the last collection: {string.Join(", ", heap.GenerationInfo.ToArray().Select(
            (generation, index) => $"{GenerationNames[index]} {generation.SizeAfterBytes / (double)Mb:F0} MB ({generation.FragmentationAfterBytes / (double)Mb:F0} free)"))}; collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}");
        if (NativeHeapFigures() is { } native)
            text.AppendLine(native);
        text.AppendLine(CultureInfo.InvariantCulture,
            $"    drawing library's caches: images {SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() / (double)Mb:F1} MB, glyphs {SkiaSharp.SKGraphics.GetFontCacheUsed() / (double)Mb:F1} MB");
        text.AppendLine(Threads());
        foreach (var (mapping, bytes) in byMapping.OrderByDescending(pair => pair.Value).Take(8))
            text.AppendLine(CultureInfo.InvariantCulture, $"    {mapping} {bytes / (double)Mb:F0} MB");
        foreach (var (bucket, (count, bytes)) in anonymous.OrderByDescending(pair => pair.Value.Rss).Take(12))
            text.AppendLine(CultureInfo.InvariantCulture, $"      {count} anonymous of {bucket * 64 / 1024.0:F1} MB: {bytes / (double)Mb:F1} MB resident");
        return text.ToString();
    }
}
