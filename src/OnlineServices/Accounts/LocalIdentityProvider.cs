/*
 * Issues random credentials and remembers in memory which provider each was issued for, so that
 * Verify can turn one back into the local user. The account flow issues through a backend request;
 * the games flow needs Activate, then AuthenticateAsync, then RequestServerSideAccessAsync.
 * EmbeddedAuthentication calls Verify inside its database work and looks identities up by the
 * subject it returns.
 */
using System.Collections.Concurrent;

namespace Vantoro.Online;

/// <summary>Vouches for the person logged in to this computer, both as a player account and as a platform games profile.</summary>
internal sealed class LocalIdentityProvider(Connection connection, string user) : IPlayerAccountService, IPlatformGames
{
    /// <summary>
    /// Verify may run on a worker thread while Issue runs on the caller's, hence the concurrent
    /// map. Verifying does not remove an entry, so a credential can be used again.
    /// </summary>
    private readonly ConcurrentDictionary<string, IdentityProvider> _issued = [];
    private bool _isActive;

    public event Action? SignedIn;

    public bool IsSignedIn => AccessToken is not null;
    public string? AccessToken { get; private set; }
    public bool IsAuthenticated { get; private set; }

    public async Task StartSignInAsync()
    {
        if (IsSignedIn)
            throw new PlayerAccountException(FailureReason.InvalidUserState, "The account is already signed in");

        // A failed request throws before the assignment, so the account stays signed out and the
        // flow can be started again.
        AccessToken = await connection.Send(nameof(StartSignInAsync), _ => Issue(IdentityProvider.PlayerAccount));
        SignedIn?.Invoke();
    }

    public void Activate() => _isActive = true;

    public async Task<SignInStatus> AuthenticateAsync()
    {
        await connection.Travel();
        // Worked out afresh on each call, so a later failed attempt also withdraws an earlier
        // success.
        IsAuthenticated = _isActive && !connection.IsOffline && !connection.IsFailing;
        return IsAuthenticated ? SignInStatus.Success : SignInStatus.InternalError;
    }

    public async Task<string> RequestServerSideAccessAsync()
    {
        await connection.Travel();
        return IsAuthenticated ? Issue(IdentityProvider.PlatformGames) : "";
    }

    /// <summary>Whom a credential stands for; refuses one that this provider did not issue.</summary>
    public string Verify(IdentityProvider provider, string? credential) =>
        credential is not null && _issued.TryGetValue(credential, out var issuer) && issuer == provider
            ? user
            : throw new AuthenticationException(FailureReason.Unauthorized, "The credential is not valid");

    private string Issue(IdentityProvider provider)
    {
        string credential = Secrets.Create();
        _issued[credential] = provider;
        return credential;
    }
}
