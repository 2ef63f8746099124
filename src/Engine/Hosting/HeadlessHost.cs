namespace Vantoro.Engine;

/// <summary>A host with no window or sound, whose clock moves one fixed step for each frame.</summary>
public class HeadlessHost : IHost, IDisposable
{
    private readonly SteppedClock _clock = new();
    private readonly bool _ownsDataFolder;

    /// <param name="dataFolder">Null for a temporary folder that is deleted with the host.</param>
    public HeadlessHost(string? dataFolder = null)
    {
        _ownsDataFolder = dataFolder is null;
        DataFolder = (dataFolder is null ? Directory.CreateTempSubdirectory("fennick-") : Directory.CreateDirectory(dataFolder)).FullName;
    }

    public virtual bool IsHeadless => true;

    public TimeProvider Time => _clock;

    public string DataFolder { get; }

    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Lets time pass; long spans stand for the player being away.</summary>
    public virtual void Advance(TimeSpan span) => _clock.Elapsed += span;

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void SetWindowSize(int width, int height) { }

    public virtual bool PlayAudio(IAudioSource source) => false;

    public virtual void Present() { }

    /// <summary>Called once a stepped frame has done all its work, what follows the picture included.</summary>
    public virtual void EndFrame() { }

    public void Dispose()
    {
        if (_ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private sealed class SteppedClock : TimeProvider
    {
        private static readonly DateTimeOffset Start = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

        public TimeSpan Elapsed { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override long GetTimestamp() => Elapsed.Ticks;

        public override DateTimeOffset GetUtcNow() => Start + Elapsed;
    }
}
