namespace Vantoro.Fennick;

/// <summary>What the server grants at a daily login, and when it will again. Times are Unix milliseconds.</summary>
public sealed record DailyBatteryResult(
    int BatteryChargesToGive, long ServerNowUnixMs = 0, long NextRewardTimeUnixMs = 0, long LastRewardTimeUnixMs = 0,
        string? RewardTimeUtc = null);

/// <summary>How all players answered a track's two choices.</summary>
public sealed record TrackChoiceResult(long Total, long ChoiceATrue, long ChoiceBTrue);

/// <summary>A client of the functions in the game's main module.</summary>
public abstract class ServerFunctionBindings(IServerFunctions? functions)
{
    protected virtual string Module => OnlineSettings.Instance.MainModule;

    protected Task<T?> Call<T>(object arguments, [System.Runtime.CompilerServices.CallerMemberName] string function = "") =>
        (functions ?? Backend.Services.Functions).CallAsync<T>(Module, function, arguments);
}

/// <summary>The daily recharge.</summary>
public sealed class BatteryHandlerBindings(IServerFunctions? functions = null) : ServerFunctionBindings(functions)
{
    public Task<DailyBatteryResult?> DailyBatterySync(bool isNewGame) => Call<DailyBatteryResult>(new { isNewGame });
}

/// <summary>Tokens for a watched advertisement.</summary>
public sealed class AdRewardsServiceBindings(IServerFunctions? functions = null) : ServerFunctionBindings(functions)
{
    protected override string Module => "EconomyCloudModule";

    public Task HandleGrantVideoAdReward(string adToken) => Call<object>(new { adToken });
}

/// <summary>The tallies shown at the end of a track.</summary>
public sealed class ChapterEndRecapBindings(IServerFunctions? functions = null) : ServerFunctionBindings(functions)
{
    public Task<TrackChoiceResult?> SubmitChapterChoices(string trackName, bool choiceA, bool choiceB) =>
        Call<TrackChoiceResult>(new { trackName, choiceA, choiceB });
}

/// <summary>Flags a player's diagnostic save for a look.</summary>
public sealed class DebugSaveInvestigationBindings(IServerFunctions? functions = null) : ServerFunctionBindings(functions)
{
    public Task DoDebugCloudSave(string playerID) => Call<object>(new { playerID });
}

/// <summary>A greeting, to try the connection.</summary>
public sealed class MyModuleBindings(IServerFunctions? functions = null) : ServerFunctionBindings(functions)
{
    public Task<string?> SayHello(string name) => Call<string>(new { name });
}

/// <summary>Lets a developer try a server function by hand.</summary>
public static class TestCloudCode
{
    public static Task TestMethod() => new ChapterEndRecapBindings().SubmitChapterChoices("TrackTest", true, false);
}
