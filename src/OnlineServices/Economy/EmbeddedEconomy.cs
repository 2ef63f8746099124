/*
 * Keeps players' balances as rows of the balances table and works on them inside callbacks given
 * to players.SendAsPlayer, which supplies the database and the player's id. A player without a row
 * holds the currency's initial amount, and Credit writes the first row. EmbeddedFunctions calls
 * Credit too, from a callback of its own, and that path raises no BalanceUpdated.
 */
namespace Vantoro.Online;

/// <summary>The economy of the embedded backend: one currency, tokens.</summary>
internal sealed class EmbeddedEconomy(EmbeddedAuthentication players) : IEconomyService
{
    public static readonly CurrencyDefinition Token = new("TOKEN", "Token", Initial: 0, Max: 9999);

    private static readonly CurrencyDefinition[] Published = [Token];

    public event Action<string>? BalanceUpdated;

    public IReadOnlyList<CurrencyDefinition> Currencies { get; private set; } = [];
    public IReadOnlyList<InventoryItemDefinition> InventoryItems => [];

    public async Task SyncConfigurationAsync() =>
        Currencies = await players.SendAsPlayer(nameof(SyncConfigurationAsync), (_, _) => Published);

    public Task<IReadOnlyList<PlayerBalance>> GetBalancesAsync(int itemsPerFetch) =>
        players.SendAsPlayer<IReadOnlyList<PlayerBalance>>(nameof(GetBalancesAsync),
            (db, player) =>
                [.. Published.Take(itemsPerFetch).Select(currency => new PlayerBalance(currency.Id, Read(db, player, currency)))]);

    public async Task IncrementBalanceAsync(string currencyId, int amount)
    {
        // An unknown id throws inside the callback, before a balance is touched.
        await players.SendAsPlayer(nameof(IncrementBalanceAsync), (db, player) => Credit(db, player,
            Published.FirstOrDefault(currency => currency.Id == currencyId)
                ?? throw new RequestFailedException(FailureReason.NotFound, $"There is no currency '{currencyId}'"),
            amount));
        // Reached when the request has succeeded, so a failed one raises nothing.
        BalanceUpdated?.Invoke(currencyId);
    }

    public static long Credit(Database db, string player, CurrencyDefinition currency, int amount)
    {
        if (amount < 0)
            throw new RequestFailedException(FailureReason.InvalidArgument, "A balance cannot be increased by a negative amount");

        // The sum is made in long and cut at the maximum: 9,990 plus 50 is stored as 9,999, and
        // the excess is lost.
        long balance = Math.Min(currency.Max, Read(db, player, currency) + amount);
        db.Execute("REPLACE INTO balances (player, currency, amount) VALUES ($1, $2, $3)", player, currency.Id, balance);
        return balance;
    }

    private static long Read(Database db, string player, CurrencyDefinition currency) =>
        db.Scalar("SELECT amount FROM balances WHERE player = $1 AND currency = $2", player, currency.Id) as long? ?? currency.Initial;
}
