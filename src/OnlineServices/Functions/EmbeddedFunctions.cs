/*
 * Runs server functions against the backend's own database. CallAsync turns the arguments into
 * JSON, and inside players.SendAsPlayer it looks the handler up with Find and runs it on a Call,
 * which bundles the database, player, arguments and one reading of the clock. Handlers read
 * arguments through Call.Get, refuse with RequestFailedException, and return an object or null.
 * What they remember lives in database tables, while the size of a battery grant comes from the
 * published values.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Online;

/// <summary>The server's side of the game's five functions.</summary>
internal sealed class EmbeddedFunctions(BackendOptions options, EmbeddedAuthentication players, PublishedValues values) : IServerFunctions
{
    private const string EconomyModule = "EconomyCloudModule";
    private const int DefaultBatteryCapacity = 2;

    public async Task<TResult?> CallAsync<TResult>(string module, string function, object arguments)
    {
        var json = JObject.FromObject(arguments);
        var now = options.Time.GetUtcNow();
        object? result = await players.SendAsPlayer(function, (db, player) => Find(module, function)(new Call(db, player, json, now)));
        // The JSON round trip lets TResult be a different type from the handler's, anonymous ones
        // included, as long as the member names match.
        return result is null ? default : JToken.FromObject(result).ToObject<TResult>();
    }

    private Func<Call, object?> Find(string module, string function) => (module == options.MainModule, function) switch
    {
        (true, "DailyBatterySync") => DailyBatterySync,
        (true, "SubmitChapterChoices") => SubmitChapterChoices,
        (true, "DoDebugCloudSave") => DoDebugCloudSave,
        (true, "SayHello") => call => $"Hello, {call.Get<string>("name")}!",
        (_, "HandleGrantVideoAdReward") when module == EconomyModule => HandleGrantVideoAdReward,
        _ => throw new RequestFailedException(FailureReason.NotFound, $"There is no function {module}.{function}"),
    };

    /// <summary>Fills the battery for a new game, and after that once a period.</summary>
    private object DailyBatterySync(Call call)
    {
        long now = call.Now.ToUnixTimeMilliseconds();
        long period = (long)options.BatteryPeriod.TotalMilliseconds;
        // Null until the first grant, which makes the battery due.
        long? granted = call.Db.Scalar("SELECT battery_granted_at FROM players WHERE id = $1", call.Player) as long?;
        // With a period of 24 hours and a grant at 10:00, a call at 09:59 the next day gives 0 and
        // one at 10:00 fills the battery.
        bool isDue = call.Get<bool>("isNewGame") || granted is null || now >= granted + period;

        // A grant dated in the future, by a clock since put right, must not hold the next one back for more than a period.
        long last = isDue ? now : Math.Min(granted!.Value, now);
        // Written even when nothing is due, since this is what saves a future date pulled back to
        // now.
        call.Db.Execute("UPDATE players SET battery_granted_at = $2 WHERE id = $1", call.Player, last);
        return new
        {
            BatteryChargesToGive = isDue ? values.ReadOrEmpty(PublishedValues.Config)
                .Get("TotalSocialBatteries", DefaultBatteryCapacity) : 0,
            ServerNowUnixMs = now,
            NextRewardTimeUnixMs = last + period,
            LastRewardTimeUnixMs = last,
            RewardTimeUtc = DateTimeOffset.FromUnixTimeMilliseconds(last + period).ToString("u"),
        };
    }

    private object SubmitChapterChoices(Call call)
    {
        // Only chapters really finished are counted. Earlier backends kept their tallies, started from made-up figures, in a
        // table of another name, which is dropped when the file is opened.
        string track = call.Get<string>("trackName");
        // Makes sure the track has a row, so that the UPDATE below matches one and its first
        // result exists. A new track finished with choiceA alone returns 1, 1, 0.
        call.Db.Execute("INSERT OR IGNORE INTO finishes (track, total, a, b) VALUES ($1, 0, 0, 0)", track);
        return call.Db.Query(
            row => new ChoiceTally(row.GetInt64(0), row.GetInt64(1), row.GetInt64(2)),
            "UPDATE finishes SET total = total + 1, a = a + $2, b = b + $3 WHERE track = $1 RETURNING total, a, b",
            track, call.Get<bool>("choiceA"), call.Get<bool>("choiceB"))[0];
    }

    private static object? DoDebugCloudSave(Call call)
    {
        if (call.Get<string>("playerID") != call.Player)
            throw new RequestFailedException(FailureReason.Unauthorized, "Players can only report their own saves");

        call.Db.Execute("INSERT INTO investigations (player, opened_at) VALUES ($1, $2)", call.Player, call.Now.ToUnixTimeMilliseconds());
        return null;
    }

    /// <summary>Pays for an advertisement that was watched to its end, once.</summary>
    private static object? HandleGrantVideoAdReward(Call call)
    {
        AdToken? token;
        try
        {
            token = JsonConvert.DeserializeObject<AdToken>(call.Get<string>("adToken"));
        }
        catch (JsonException e)
        {
            throw new RequestFailedException(FailureReason.InvalidArgument, "The ad token is malformed", e);
        }

        // The DELETE is both check and receipt: it removes the view before paying, so a second
        // call with the same token finds 0 rows and is refused. A token of JSON null ends here as
        // well.
        if (token is null || call.Db.Execute("DELETE FROM ad_views WHERE instance = $1", token.InstanceId) == 0)
            throw new RequestFailedException(FailureReason.InvalidArgument, "The ad was not watched, or has been paid for already");
        EmbeddedEconomy.Credit(call.Db, call.Player, EmbeddedEconomy.Token, token.RewardAmount);
        return null;
    }

    private sealed record AdToken(string? InstanceId, int RewardAmount);

    private sealed record Call(Database Db, string Player, JObject Arguments, DateTimeOffset Now)
    {
        /// <summary>
        /// The stored value must already be a T, as nothing is converted: the text "true" is
        /// refused for a bool, and so is a JSON null.
        /// </summary>
        public T Get<T>(string name) => Arguments[name] is JValue { Value: T value }
            ? value
            : throw new RequestFailedException(FailureReason.InvalidArgument, $"The argument '{name}' is missing or of the wrong type");
    }
}
