/*
 * Gives a rate-limited call its second attempt. The wait, the call and a cancellation check share
 * one try block, and a refusal to wait, a cancellation and an exception all come back as default,
 * so the caller can't tell them apart from a call that itself returned default.
 */
namespace Vek;

public static partial class Utils
{
    private const int LongestRetrySeconds = 60;

    /// <summary>Tries a rate-limited economy call once more after the wait it asked for. Any failure gives the empty result.</summary>
    public static async Task<T?> RetryEconomyFunction<T>(Func<Task<T>> functionToRetry, int retryAfterSeconds)
    {
        // A wait of exactly 60 seconds is still served; 61 returns at once, without calling the
        // function.
        if (retryAfterSeconds > LongestRetrySeconds)
        {
            EngineLog.Info("Economy returned a rate limit exception with an extended Retry After time "
                + $"of {retryAfterSeconds} seconds. Suggest manually retrying at a later time.");
            return default;
        }

        EngineLog.Info($"Economy returned a rate limit exception. Retrying after {retryAfterSeconds} seconds");
        using var cancellation = new CancellationTokenHelper();
        try
        {
            await Time.Delay(retryAfterSeconds * 1000, cancellation.cancellationToken);
            var result = await functionToRetry();
            // A cancellation that arrives while the call runs discards its result, though whatever
            // the call did stands.
            cancellation.cancellationToken.ThrowIfCancellationRequested();
            EngineLog.Info("Economy retry successfully completed");
            return result;
        }
        catch (OperationCanceledException)
        {
            return default;
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            return default;
        }
    }
}
