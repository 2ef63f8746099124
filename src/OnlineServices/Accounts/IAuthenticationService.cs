namespace Vantoro.Online;

/// <summary>Who vouches for an identity.</summary>
public enum IdentityProvider { PlayerAccount, PlatformGames, GameCenter }

/// <summary>An identity that is tied to a player.</summary>
public sealed record LinkedIdentity(IdentityProvider TypeId, string UserId);

/// <summary>With <paramref name="ForceLink"/> an identity is taken from the player who holds it.</summary>
public sealed record LinkOptions(bool ForceLink);

/// <summary>The signed-in player.</summary>
public sealed record PlayerInfo(string Id, IReadOnlyList<LinkedIdentity> Identities);

/// <summary>Signs players in, anonymously or by an identity, and links identities to them.</summary>
public interface IAuthenticationService
{
    event Action? SignedIn;
    event Action<RequestFailedException>? SignInFailed;
    event Action? SignedOut;

    /// <summary>The server no longer knows the session; the player is signed out.</summary>
    event Action? Expired;

    PlayerInfo? Player { get; }
    string? AccessToken { get; }
    bool IsSignedIn { get; }
    bool IsExpired { get; }
    bool SessionTokenExists { get; }

    /// <summary>Resumes the player whose session token is on this device, or creates one.</summary>
    Task SignInAnonymouslyAsync();

    /// <summary>Signs in as the player who holds the identity, or as a new player who will.</summary>
    Task SignInAsync(IdentityProvider provider, string? credential);

    Task LinkAsync(IdentityProvider provider, string? credential, LinkOptions? options = null);

    Task UnlinkAsync(IdentityProvider provider);

    Task DeleteAccountAsync();

    /// <summary>Keeps the session token, so that the next anonymous sign-in resumes the same player.</summary>
    void SignOut();

    void ClearSessionToken();
}

/// <summary>The player-account service: its own sign-in flow ends in an access token for <see cref="IAuthenticationService"/>.</summary>
public interface IPlayerAccountService
{
    event Action? SignedIn;

    bool IsSignedIn { get; }
    string? AccessToken { get; }

    Task StartSignInAsync();
}

/// <summary>How a sign-in to the platform's games service ended.</summary>
public enum SignInStatus { Success, InternalError, Canceled }

/// <summary>The platform's games service: its sign-in ends in a code for <see cref="IAuthenticationService"/>.</summary>
public interface IPlatformGames
{
    bool IsAuthenticated { get; }

    void Activate();

    Task<SignInStatus> AuthenticateAsync();

    Task<string> RequestServerSideAccessAsync();
}
