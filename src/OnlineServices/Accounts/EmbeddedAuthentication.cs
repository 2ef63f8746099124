namespace Vantoro.Online;

/// <summary>Players, their sessions and their identities. Other services learn who is asking only from the session token.</summary>
internal sealed class EmbeddedAuthentication(
    Connection connection, LocalIdentityProvider identities, DeviceFile tokenFile, Action<string> tell) : IAuthenticationService
{
    private const int PlayerIdLength = 28;

    private bool _isSpoiltTokenTold;
    private bool _isUnkeptTold;

    public event Action? SignedIn;
    public event Action<RequestFailedException>? SignInFailed;
    public event Action? SignedOut;
    public event Action? Expired;

    public PlayerInfo? Player { get; private set; }
    public string? AccessToken { get; private set; }
    public bool IsSignedIn => Player is not null;
    public bool IsExpired { get; private set; }
    public bool SessionTokenExists => StoredToken() is not null;

    public Task SignInAnonymouslyAsync()
    {
        string? stored = StoredToken();
        // A store that another program holds is waited for, so that the player signs in once it is free, as a start that found
        // it free would: nothing waits on this sign-in, which the game makes once, as it starts.
        return SignIn(db => OwnerOfSession(db, stored) is { } player ? (player, stored!) : OpenSession(db, CreatePlayer(db)), connection.SendWhenFree);
    }

    public Task SignInAsync(IdentityProvider provider, string? credential) => SignIn(db =>
    {
        string subject = identities.Verify(provider, credential);
        string player = OwnerOfIdentity(db, provider, subject) ?? CreatePlayer(db);
        Tie(db, provider, subject, player);
        return OpenSession(db, player);
    });

    public Task LinkAsync(IdentityProvider provider, string? credential, LinkOptions? options = null) =>
        ChangeIdentities(nameof(LinkAsync), (db, player) =>
        {
            string subject = identities.Verify(provider, credential);
            if (OwnerOfIdentity(db, provider, subject) is { } owner && owner != player && options is not { ForceLink: true })
                throw new AuthenticationException(FailureReason.AccountAlreadyLinked, "The identity is linked to another player");
            Tie(db, provider, subject, player);
        });

    public Task UnlinkAsync(IdentityProvider provider) => ChangeIdentities(nameof(UnlinkAsync), (db, player) =>
    {
        if (db.Execute("DELETE FROM identities WHERE player = $1 AND provider = $2", player, provider.ToString()) == 0)
            throw new AuthenticationException(FailureReason.NotFound, "The player has no such identity");
    });

    public async Task DeleteAccountAsync()
    {
        await SendAsPlayer(nameof(DeleteAccountAsync), (db, player) => db.Execute("DELETE FROM players WHERE id = $1", player));
        SignOut();
    }

    public void SignOut()
    {
        bool wasSignedIn = IsSignedIn;
        (Player, AccessToken) = (null, null);
        if (wasSignedIn)
            SignedOut?.Invoke();
    }

    public void ClearSessionToken() => tokenFile.Delete();

    /// <summary>Serves a request for the player whom the current session belongs to.</summary>
    public async Task<T> SendAsPlayer<T>(string operation, Func<Database, string, T> serve)
    {
        string? token = AccessToken;
        var (isKnown, result) = await connection.Send(operation,
            db => OwnerOfSession(db, token) is { } player ? (true, serve(db, player)) : (false, default!));
        if (isKnown)
            return result;

        if (token is not null && token == AccessToken)
        {
            (Player, AccessToken, IsExpired) = (null, null, true);
            Expired?.Invoke();
        }
        throw new AuthenticationException(FailureReason.Unauthorized, "No player is signed in");
    }

    /// <summary>Gives a database without players one who holds this identity.</summary>
    public static void SeedPlayer(Database db, IdentityProvider provider, string subject)
    {
        if (db.Scalar("SELECT id FROM players") is null)
            Tie(db, provider, subject, CreatePlayer(db));
    }

    private async Task SignIn(Func<Database, (string Player, string Token)> serve, Sender? send = null)
    {
        string? stored = StoredToken();
        bool isStoredOwnersOwn;
        try
        {
            if (IsSignedIn)
                throw new AuthenticationException(FailureReason.InvalidUserState, "A player is already signed in");

            string? storedOwner;
            (Player, AccessToken, storedOwner) = await (send ?? connection.Send)(nameof(SignInAsync), db =>
            {
                var (player, token) = serve(db);
                return (Describe(db, player), token, OwnerOfSession(db, stored));
            });
            isStoredOwnersOwn = storedOwner == Player.Id;
        }
        catch (RequestFailedException e)
        {
            SignInFailed?.Invoke(e);
            throw;
        }

        IsExpired = false;
        if (StoredToken() is var now && now != AccessToken && (now is null || (now == stored && isStoredOwnersOwn) || KeepUnknown(now)))
            tokenFile.Write(AccessToken);
        SignedIn?.Invoke();
    }

    /// <summary>
    /// Keeps aside a token that is about to be written over and names another player, or one this store does not hold, as that
    /// of a store kept aside or put in place by hand: it may be all that leads back to that player.
    /// </summary>
    /// <returns>False when it could not be kept, and is then left as it was.</returns>
    private bool KeepUnknown(string token)
    {
        try
        {
            var kept = PlainFile.KeepAside(tokenFile.Location, "kept");
            tell($"The session token named a player whom this computer no longer signs in as, as the store that holds them was set aside or replaced: it is kept as {Path.GetFileName(kept)}, to be put back with that store.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_isUnkeptTold)
                tell($"The session token names a player whom this computer no longer signs in as, and cannot be kept aside ({e.Message}): it is left as it was, and the new player's token is not stored.");
            _isUnkeptTold = true;
            return false;
        }
    }

    private async Task ChangeIdentities(string operation, Action<Database, string> change)
    {
        var changed = await SendAsPlayer(operation, (db, player) =>
        {
            change(db, player);
            return Describe(db, player);
        });
        if (Player?.Id == changed.Id)
            Player = changed;
    }

    /// <summary>
    /// A spoilt token is kept aside, as it may be all that says which player this computer was; said once, also when it
    /// cannot be kept aside and is found again at each look.
    /// </summary>
    private string? StoredToken() => tokenFile.ReadSound(Secrets.IsToken, why =>
    {
        if (!_isSpoiltTokenTold)
            tell($"The session token could not be read, so this computer signs in as a new player; {why}");
        _isSpoiltTokenTold = true;
    });

    private delegate Task<(PlayerInfo, string, string?)> Sender(string operation, Func<Database, (PlayerInfo, string, string?)> serve);

    private static string CreatePlayer(Database db)
    {
        string id = Secrets.Create(PlayerIdLength);
        db.Execute("INSERT INTO players (id) VALUES ($1)", id);
        return id;
    }

    private static (string Player, string Token) OpenSession(Database db, string player)
    {
        string token = Secrets.Create();
        db.Execute("INSERT INTO sessions (token_hash, player) VALUES ($1, $2)", Secrets.Hash(token), player);
        return (player, token);
    }

    private static void Tie(Database db, IdentityProvider provider, string subject, string player) =>
        db.Execute("REPLACE INTO identities (provider, subject, player) VALUES ($1, $2, $3)", provider.ToString(), subject, player);

    private static string? OwnerOfSession(Database db, string? token) =>
        db.Scalar("SELECT player FROM sessions WHERE token_hash = $1", Secrets.Hash(token)) as string;

    private static string? OwnerOfIdentity(Database db, IdentityProvider provider, string subject) =>
        db.Scalar("SELECT player FROM identities WHERE provider = $1 AND subject = $2", provider.ToString(), subject) as string;

    /// <summary>A row naming a provider this version does not know, from a newer one or a hand-edited file, is left out.</summary>
    private static PlayerInfo Describe(Database db, string player) => new(player, [.. db.Query(
        row => Enum.TryParse<IdentityProvider>(row.GetString(0), out var provider) && Enum.IsDefined(provider)
            ? new LinkedIdentity(provider, row.GetString(1))
            : null,
        "SELECT provider, subject FROM identities WHERE player = $1", player).OfType<LinkedIdentity>()]);
}
