using System.Runtime.InteropServices;

namespace Vantoro.Tools;

/// <summary>
/// Drops the game's files from the system's cache of the disk, as they are on the first start after the game is installed,
/// and tells how much the process has read from the disk since: what the cache missed. The graphics driver's own cache of
/// compiled shaders starts empty as well, and what the driver compiles meanwhile is counted.
/// </summary>
internal static unsafe partial class ColdCache
{
    private const int DontNeed = 4;
    private const int ProtRead = 1;
    private const int MapShared = 1;
    private const double Megabyte = 1 << 20;

    private static readonly long PageSize = Environment.SystemPageSize;
    private const string ReadFigure = "cold_disk_read_mb";
    private const string ReadHereFigure = "cold_game_thread_read_mb";
    private const string ShadersFigure = "cold_shaders_compiled_arriving";

    /// <summary>Where Mesa's drivers keep their shaders; read from the process's own environment, not the copy that .NET keeps.</summary>
    private const string ShaderCacheVariable = "MESA_SHADER_CACHE_DIR";

    private static long _readAtEviction;
    private static long _readHereAtEviction;
    private static string? _shaderCache;
    private static int _shadersWhileArriving;

    /// <summary>What the games of other processes, the outings, read from the disk after their own eviction.</summary>
    private static readonly Dictionary<string, double> MissesElsewhere = new() { [ReadFigure] = 0, [ReadHereFigure] = 0, [ShadersFigure] = 0 };

    /// <summary>Set by <c>bench --cold</c>: each game of the room bench starts on evicted files, and its outings pass it on.</summary>
    public static bool IsWanted { get; set; }

    /// <summary>Set by <c>bench --cold --driver-warm</c>: the driver's cache of shaders is left as it is, and the outings leave it too.</summary>
    public static bool IsDriverWarm { get; set; }

    /// <summary>What the game reads as it runs, and the whole of the runtime that it runs on, as a new install of both would be.</summary>
    private static IEnumerable<string> GameFiles() => Prefetch.GameFiles().Union(Directory.EnumerateFiles(RuntimeEnvironment.GetRuntimeDirectory()));

    /// <summary>
    /// Points the graphics driver's cache of compiled shaders at a new empty folder, as on a machine where the game never ran;
    /// before the first window of the process, as the driver reads where its cache is once, as it loads.
    /// </summary>
    public static void EmptyShaderCache()
    {
        // A new install has never seen its drawing rehearsed either.
        Vantoro.Desktop.DrawingRehearsal.Forget(Path.GetTempPath());
        var folder = Directory.CreateTempSubdirectory("fennick-shaders-").FullName;
        if (setenv(ShaderCacheVariable, folder, overwrite: 1) != 0)
            return;
        Environment.SetEnvironmentVariable(ShaderCacheVariable, folder);
        _shaderCache = folder;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        };
    }

    /// <summary>How many shaders the driver has compiled since its cache was emptied: each is kept there as a file of its own.</summary>
    public static int ShadersCompiled() => _shaderCache is null
        ? 0
        : Directory.EnumerateDirectories(_shaderCache).SelectMany(cache => Directory.EnumerateDirectories(cache))
            .Sum(folder => Directory.EnumerateFiles(folder).Count());

    /// <summary>Counts shaders compiled while a place was entered, the frames that the bound holds.</summary>
    public static void CountArriving(int shaders) => _shadersWhileArriving += shaders;

    /// <summary>Evicts every file of the game, prints how many and how much, and how many pages stayed: those that this process maps.</summary>
    public static void Evict()
    {
        var (files, bytes, kept, refused) = (0, 0L, 0L, 0);
        foreach (var file in GameFiles())
        {
            try
            {
                using var handle = File.OpenHandle(file);
                var fd = (int)handle.DangerousGetHandle();
                var length = RandomAccess.GetLength(handle);
                if (posix_fadvise(fd, 0, 0, DontNeed) != 0)
                {
                    refused++;
                    continue;
                }

                (files, bytes, kept) = (files + 1, bytes + length, kept + ResidentPages(fd, length));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                refused++;
            }
        }

        (_readAtEviction, _readHereAtEviction) = (ReadFromDisk("self"), ReadFromDisk("thread-self"));
        BenchVerb.Report("cold_files", files);
        BenchVerb.Report("cold_mb", bytes / Megabyte);
        BenchVerb.Report("cold_files_refused", refused);
        BenchVerb.Report("cold_pages_kept", kept);
    }

    /// <summary>Megabytes read from the disk since the eviction, by every thread of the process.</summary>
    public static double MegabytesMissed() => (ReadFromDisk("self") - _readAtEviction) / Megabyte;

    /// <summary>Megabytes that the calling thread, the one that evicted, waited for the disk to read since, its own files and pages of code.</summary>
    public static double MegabytesMissedHere() => (ReadFromDisk("thread-self") - _readHereAtEviction) / Megabyte;

    /// <summary>Counts a figure of <see cref="ReportMisses"/> printed by another process; any other figure is ignored.</summary>
    public static void AddMisses(string figure, double megabytes)
    {
        if (MissesElsewhere.ContainsKey(figure))
            MissesElsewhere[figure] += megabytes;
    }

    /// <summary>Prints what was read from the disk since the eviction, by the process and by the game's thread, the outings' added.</summary>
    public static void ReportMisses()
    {
        BenchVerb.Report(ReadFigure, MegabytesMissed() + MissesElsewhere[ReadFigure]);
        BenchVerb.Report(ReadHereFigure, MegabytesMissedHere() + MissesElsewhere[ReadHereFigure]);
        BenchVerb.Report(ShadersFigure, _shadersWhileArriving + MissesElsewhere[ShadersFigure]);
    }

    /// <summary>Bytes that the process or the thread has had fetched from the storage, rather than from the cache.</summary>
    private static long ReadFromDisk(string who) =>
        File.ReadLines($"/proc/{who}/io").Select(line => line.Split(": ")).FirstOrDefault(pair => pair[0] == "read_bytes") is [_, var value] ? long.Parse(value) : 0;

    private static long ResidentPages(int fd, long length)
    {
        if (length == 0)
            return 0;
        var address = mmap(0, (nuint)length, ProtRead, MapShared, fd, 0);
        if (address == -1)
            return 0;
        try
        {
            var pages = new byte[(length + PageSize - 1) / PageSize];
            fixed (byte* vector = pages)
                return mincore(address, (nuint)length, vector) == 0 ? pages.Count(page => (page & 1) != 0) : 0;
        }
        finally
        {
            munmap(address, (nuint)length);
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int posix_fadvise(int fd, long offset, long length, int advice);

    [LibraryImport("libc", SetLastError = true)]
    private static partial nint mmap(nint address, nuint length, int protection, int flags, int fd, long offset);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int mincore(nint address, nuint length, byte* vector);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int munmap(nint address, nuint length);
}
