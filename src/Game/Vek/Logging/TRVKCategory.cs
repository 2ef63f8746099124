/*
 * Holds the fixed set of log categories as static objects, each created by Declare, which names it
 * after its field and records it in one shared list. That list serves both GetAllLogCategories,
 * which hands out a copy, and ResetStatics, which puts each recorded filter back to its starting
 * level. The category objects themselves are shared, so setting OverrideVerbosity on one changes
 * it for all code that logs under it.
 */
using System.Runtime.CompilerServices;

namespace Vek;

/// <summary>A subject that log lines are filed under, with a filter of its own that can replace the global one.</summary>
public sealed class TRVKCategory(string name, LogVerbosity overrideVerbosity = LogVerbosity.None)
{
    /// <summary>
    /// Must stay above the category fields. Static initializers run in textual order, and Declare
    /// adds to this list while those fields are being initialized; placed lower, it would still be
    /// null at the first Declare and the type would fail to initialize.
    /// </summary>
    private static readonly List<TRVKCategory> All = [];

    /// <summary>
    /// To add a category, declare another field in this way. The field's name becomes the
    /// category's text, so renaming a field also changes what Name, ToString and the conversion to
    /// string return.
    /// </summary>
    public static readonly TRVKCategory Achievement = Declare();
    public static readonly TRVKCategory AssetBundle = Declare();
    public static readonly TRVKCategory Addressable = Declare();
    public static readonly TRVKCategory Activity = Declare();
    public static readonly TRVKCategory Analytics = Declare();
    public static readonly TRVKCategory Animation = Declare();
    public static readonly TRVKCategory Articy = Declare();
    public static readonly TRVKCategory Audio = Declare();
    public static readonly TRVKCategory Authentication = Declare();
    public static readonly TRVKCategory Bootup = Declare();
    public static readonly TRVKCategory Buff = Declare();
    public static readonly TRVKCategory Camera = Declare();
    public static readonly TRVKCategory Cheats = Declare();
    public static readonly TRVKCategory ChildInteractionService = Declare();
    public static readonly TRVKCategory ChildInteractionState = Declare();
    public static readonly TRVKCategory Clock = Declare();
    public static readonly TRVKCategory Commands = Declare();
    public static readonly TRVKCategory Configuration = Declare();
    public static readonly TRVKCategory CSV = Declare();
    public static readonly TRVKCategory Dialogue = Declare();
    public static readonly TRVKCategory Decoration = Declare();
    public static readonly TRVKCategory Economy = Declare();
    public static readonly TRVKCategory Editor = Declare();
    public static readonly TRVKCategory Event = Declare();
    public static readonly TRVKCategory Exception = Declare();
    public static readonly TRVKCategory Vavezir = Declare();
    public static readonly TRVKCategory Game = Declare();
    public static readonly TRVKCategory GameItem = Declare();
    public static readonly TRVKCategory GameItemStocker = Declare();
    public static readonly TRVKCategory GameReset = Declare();
    public static readonly TRVKCategory Hobby = Declare();
    public static readonly TRVKCategory IAP = Declare();
    /// <summary>
    /// The one category declared with a level of its own. It starts at VeryVerbose, and a reset
    /// returns it there, while the others start and reset to None.
    /// </summary>
    public static readonly TRVKCategory IncentiveService = Declare(LogVerbosity.VeryVerbose);
    public static readonly TRVKCategory Interaction = Declare();
    public static readonly TRVKCategory Inventory = Declare();
    public static readonly TRVKCategory Live2D = Declare();
    public static readonly TRVKCategory Localization = Declare();
    public static readonly TRVKCategory LocalizedText = Declare();
    public static readonly TRVKCategory Macro = Declare();
    public static readonly TRVKCategory Manager = Declare();
    public static readonly TRVKCategory Messenger = Declare();
    public static readonly TRVKCategory Navigation = Declare();
    public static readonly TRVKCategory Notification = Declare();
    public static readonly TRVKCategory Property = Declare();
    public static readonly TRVKCategory PropertyMirror = Declare();
    public static readonly TRVKCategory Prototype = Declare();
    public static readonly TRVKCategory RemoteSettings = Declare();
    public static readonly TRVKCategory Rules = Declare();
    public static readonly TRVKCategory ResourceHandler = Declare();
    public static readonly TRVKCategory Save = Declare();
    public static readonly TRVKCategory SaveFileUpgrade = Declare();
    public static readonly TRVKCategory Serialization = Declare();
    public static readonly TRVKCategory Scene = Declare();
    public static readonly TRVKCategory SceneService = Declare();
    public static readonly TRVKCategory Simulation = Declare();
    public static readonly TRVKCategory Singleton = Declare();
    public static readonly TRVKCategory Spawn = Declare();
    public static readonly TRVKCategory Storage = Declare();
    public static readonly TRVKCategory Time = Declare();
    public static readonly TRVKCategory Tracks = Declare();
    public static readonly TRVKCategory TrackCheats = Declare();
    public static readonly TRVKCategory Tween = Declare();
    public static readonly TRVKCategory UI = Declare();
    public static readonly TRVKCategory Utility = Declare();
    public static readonly TRVKCategory HostBackend = Declare();
    public static readonly TRVKCategory CloudSave = Declare();
    public static readonly TRVKCategory Todo = Declare();
    public static readonly TRVKCategory VersionChecker = Declare();

    /// <summary>
    /// Keeps the level given at construction, because OverrideVerbosity can be changed at run time
    /// and ResetStatics needs the starting value.
    /// </summary>
    private readonly LogVerbosity _builtInVerbosity = overrideVerbosity;

    public string Name { get; } = name;

    /// <summary><see cref="LogVerbosity.None"/> leaves the category to the global filter.</summary>
    public LogVerbosity OverrideVerbosity { get; set; } = overrideVerbosity;

    /// <summary>
    /// Lets a category be passed where a string is expected. A null category throws here, since its
    /// Name is read.
    /// </summary>
    public static implicit operator string(TRVKCategory category) => category.Name;

    /// <summary>
    /// The list is new on each call, so a caller may sort or trim it without touching the registry,
    /// but its elements are the live categories, in declaration order.
    /// </summary>
    public static List<TRVKCategory> GetAllLogCategories() => [.. All];

    public override string ToString() => Name;

    /// <summary>
    /// CallerMemberName in a field initializer yields the name of the field, so the Audio field's
    /// Declare() creates a category named "Audio" with level None. Passing a name by hand would
    /// break that link. A category built with the public constructor instead is not recorded, so it
    /// is neither listed nor reset.
    /// </summary>
    private static TRVKCategory Declare(LogVerbosity verbosity = LogVerbosity.None, [CallerMemberName] string name = "")
    {
        All.Add(new TRVKCategory(name, verbosity));
        return All[^1];
    }

    /// <summary>
    /// Undoes run-time changes to the filters: a category raised from None to Verbose goes back to
    /// None. The categories stay registered, since the static fields still refer to them.
    /// </summary>
    [WorldReset]
    private static void ResetStatics() => All.ForEach(category => category.OverrideVerbosity = category._builtInVerbosity);
}
