namespace Vantoro.Online;

/// <summary>How the embedded backend is set up.</summary>
/// <param name="Folder">Holds the database, the remote values and this device's session token.</param>
public sealed record BackendOptions(string Folder, TimeProvider Time)
{
    /// <summary>Off for stepped hosts, whose runs must repeat exactly; the work is then done as the answer falls due.</summary>
    public bool UseWorkerThread { get; init; } = true;

    public TimeSpan BatteryPeriod { get; init; } = TimeSpan.FromDays(1);
    public string MainModule { get; init; } = "MainModule";

    /// <summary>The JSON object of remote configuration values that a new backend starts out publishing.</summary>
    public string FirstConfig { get; init; } = "{}";

    /// <summary>A new backend starts with another player, who holds the local user's identity with this provider.</summary>
    public IdentityProvider? TakenIdentity { get; init; }

    /// <summary>Whom the two identity providers recognise: the person logged in to this computer.</summary>
    public string LocalUser { get; init; } = Environment.UserName;

    /// <summary>Shows an advertisement for a placement and tells whether it was watched to the end.</summary>
    public Func<string, Task<bool>>? PresentAd { get; init; }

    /// <summary>
    /// Makes the folder that a file of the services is about to be written in, or refuses, as one moved away while the game
    /// plays is neither written again nor made again where it was.
    /// </summary>
    public Action<string> PrepareFolder { get; init; } = folder => Directory.CreateDirectory(folder);

    /// <summary>Hears, in a line, of a file of the services that was spoilt, or not theirs, and kept aside.</summary>
    public Action<string> Tell { get; init; } = _ => { };

    /// <summary>Hears, from any thread, of what the player lost when the store went on from less than it held, to tell them on screen.</summary>
    public Action<StoreLoss> TellPlayer { get; init; } = _ => { };

    /// <summary>Gives an image file of the screen at the given width and height.</summary>
    public Func<int, int, byte[]>? CaptureScreen { get; init; }
}

/// <summary>How many players finished a chapter, and how many of them made each of its two choices.</summary>
public readonly record struct ChoiceTally(long Total, long ChoiceATrue, long ChoiceBTrue);
