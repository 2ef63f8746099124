/*
 * Mirrors the server's token balance in a local count. Sign-in starts RefreshEconomyConfiguration,
 * which syncs the definitions and then calls RefreshCurrencyBalances; that fetches the balances,
 * and TakeBalance stores the token's and tells listeners. A balance notice from the service enters
 * the same path at RefreshCurrencyBalances. The methods that add tokens only ask the server and
 * leave the local count alone, and a saved count is used only until an online balance has been
 * taken.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>The token balance, which lives on the server. A copy is kept for display and saved for playing offline.</summary>
public sealed class EconomyHandler : BaseServiceHandler
{
    public const string CURRENCY_TOKEN_ID = "TOKEN";

    /// <summary>
    /// The token is looked for only among the balances that one such fetch returns.
    /// </summary>
    private const int BalancesPerFetch = 5;

    private readonly AdRewardsServiceBindings _adRewardsServiceBindings = new();
    /// <summary>
    /// Set once the server has given a token balance; from then on LoadEconomy leaves the count
    /// alone.
    /// </summary>
    private bool _hasFetchedOnlineTokenData;
    private int _currentTokens;

    public event Action<int>? OnTokenAmountUpdated;
    public event Action? EconomyConfigSynced;

    public IReadOnlyList<CurrencyDefinition> currencyDefinitions { get; private set; } = [];
    public IReadOnlyList<InventoryItemDefinition> inventoryItemDefinitions { get; private set; } = [];

    private static IEconomyService Economy => Backend.Services.Economy;

    public override void InitializeHandler()
    {
        // Must be subscribed before sign-in begins, or the first sign-in would pass without a
        // refresh.
        Backend.Services.Authentication.SignedIn += () => RefreshEconomyConfiguration().Forget();
        Economy.BalanceUpdated += OnPlayerBalanceUpdated;
    }

    public int GetCurrentTokens() => _currentTokens;

    public void SaveEconomy(GameState gameState) => gameState.EconomySaveData = new(_currentTokens);

    public void LoadEconomy(GameState gameState)
    {
        // Keeps a save loaded late from undoing the server's answer: with 8 fetched and 3 in the
        // save, the count stays 8.
        if (!_hasFetchedOnlineTokenData)
            _currentTokens = gameState.EconomySaveData.CachedTokens;
    }

    public static Task<IReadOnlyList<PlayerBalance>> GetEconomyBalances() => Economy.GetBalancesAsync(BalancesPerFetch);

    public async Task RefreshEconomyConfiguration()
    {
        Note("Starting refresh of economy configuration");
        try
        {
            await Economy.SyncConfigurationAsync();
            // Raised before the two lists below are replaced, so a listener that reads them from
            // this handler still gets the earlier ones.
            EconomyConfigSynced?.Invoke();
            foreach (var currency in currencyDefinitions = Economy.Currencies)
                Note($"Currenty definition : Name={currency.Name}, Initial={currency.Initial}, Max={currency.Max}");
            foreach (var item in inventoryItemDefinitions = Economy.InventoryItems)
                Note($"Inventory item definition : Name={item.Name}");
            await RefreshCurrencyBalances();
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Economy, $"Exception caught in RefreshEconomyConfiguration : {e.Message}");
        }
    }

    public async Task RefreshCurrencyBalances()
    {
        Note("Starting refresh of currency balances");
        try
        {
            // Null means the fetch failed and was logged, so the count stays. A list without the
            // token is not null, and takes the count to 0.
            if (await FetchBalances() is { } balances)
                TakeBalance(balances.FirstOrDefault(balance => balance.CurrencyId == CURRENCY_TOKEN_ID));
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Economy, $"Exception caught in RefreshCurrencyBalances : {e.Message}");
        }
    }

    public void OnPlayerBalanceUpdated(string currencyName)
    {
        // The notice carries no amount, only which currency changed, and it is compared with the
        // currency's id; the amount has to be fetched.
        if (currencyName != CURRENCY_TOKEN_ID)
        {
            Log.Warning(TRVKCategory.Economy, $"Unknown currency {currencyName} has been updated");
            return;
        }
        Note("Token currency balance has been updated, fetching latest balance");
        RefreshCurrencyBalances().Forget();
    }

    /// <summary>Returns at once; the new balance arrives with the economy's own notice.</summary>
    public async void IncreaseTokens(int tokenAmount)
    {
        // The method is async void, so a caller can neither await it nor catch what it throws;
        // failures have to end here.
        try
        {
            await Economy.IncrementBalanceAsync(CURRENCY_TOKEN_ID, tokenAmount);
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Economy, $"Failed to add {tokenAmount} tokens : {e.Message}");
        }
    }

    public async Task<bool> TryIncreaseTokensFromAds(AdInfo? adInfo, int rewardAmount)
    {
        try
        {
            // The token is built inside the try, so missing ad info or an empty instance id gives
            // false, just as a failed request does.
            await _adRewardsServiceBindings.HandleGrantVideoAdReward(GenerateAdToken(adInfo, rewardAmount));
            EngineLog.Info($"Ad reward granted successfully: {rewardAmount}");
            return true;
        }
        catch (Exception e)
        {
            EngineLog.Error($"Failed to validate ad reward: {e.Message}");
            return false;
        }
    }

    public static string GenerateAdToken(AdInfo? adInfo, int rewardAmount)
    {
        if (adInfo is null)
            throw new ArgumentException("Ad info cannot be null for token generation");
        if (string.IsNullOrEmpty(adInfo.InstanceId))
            throw new ArgumentException("Ad instance ID cannot be null or empty for token generation");

        // The unnamed members take their JSON names from the AdInfo properties, so renaming one
        // there changes what is sent.
        string token = JsonConvert.SerializeObject(new
        {
            Timestamp = Time.UtcNow.Ticks,
            adInfo.InstanceId,
            adInfo.InstanceName,
            adInfo.AdNetwork,
            RewardName = "GOLD",
            RewardAmount = rewardAmount,
        });
        EngineLog.Info($"Generated ad token: {token}");
        return token;
    }

    private static async Task<IReadOnlyList<PlayerBalance>?> FetchBalances()
    {
        try
        {
            return await GetEconomyBalances();
        }
        catch (RateLimitedException e)
        {
            // Tries again using the wait the service asked for. An exception from this retry is
            // not caught by the catch below; it goes up to RefreshCurrencyBalances, which logs it.
            return await Utils.RetryEconomyFunction(GetEconomyBalances, e.RetryAfterSeconds);
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Economy, $"Exception caught refreshing currency balances : {e.Message}");
            EngineLog.Error(e.ToString());
            return null;
        }
    }

    private void TakeBalance(PlayerBalance? tokens)
    {
        _currentTokens = unchecked((int)(tokens?.Balance ?? 0));
        // Without a token balance no event is raised and the fetched flag is not set, so a later
        // LoadEconomy can still bring the saved count.
        if (tokens is null)
        {
            Note("No balance found for token, setting count to 0");
            return;
        }

        // Set before listeners run, so one that loads a save in response cannot replace the new
        // count.
        _hasFetchedOnlineTokenData = true;
        OnTokenAmountUpdated?.Invoke(_currentTokens);
        Note($"Player token balance : {_currentTokens}");
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so callers pass only the message.
    /// </summary>
    private static void Note(string message, [CallerMemberName] string member = "") =>
        Log.Info(TRVKCategory.Economy, message, null, member);
}
