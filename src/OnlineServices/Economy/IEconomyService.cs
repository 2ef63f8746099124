namespace Vantoro.Online;

/// <summary>A currency, with what a new player starts with and the most anyone can hold.</summary>
public sealed record CurrencyDefinition(string Id, string Name, long Initial, long Max);

/// <summary>An item that the economy can hold for a player.</summary>
public sealed record InventoryItemDefinition(string Id, string Name);

/// <summary>What the player holds of one currency.</summary>
public sealed record PlayerBalance(string CurrencyId, long Balance);

/// <summary>The currencies whose balances live on the server.</summary>
public interface IEconomyService
{
    /// <summary>Raised with the currency's id after this client has changed a balance.</summary>
    event Action<string>? BalanceUpdated;

    /// <summary>Empty until the configuration has been synced.</summary>
    IReadOnlyList<CurrencyDefinition> Currencies { get; }

    IReadOnlyList<InventoryItemDefinition> InventoryItems { get; }

    Task SyncConfigurationAsync();

    Task<IReadOnlyList<PlayerBalance>> GetBalancesAsync(int itemsPerFetch);

    Task IncrementBalanceAsync(string currencyId, int amount);
}
