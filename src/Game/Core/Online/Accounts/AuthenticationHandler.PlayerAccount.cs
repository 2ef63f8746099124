/*
 * Signs in to the host's player account service and uses its access token to sign in to the
 * backend or to link the account to the current player. The link methods need that account signed
 * in first; when it is not, SignInToAccountThen hangs the link on the SignedIn event for the
 * length of the login. Attempt turns a failed request into false, so most paths here read as a
 * plain condition. StatusChanged and AccountAlreadyLinked, shared with the platform games code,
 * tell the rest of the game about the outcome.
 */
namespace Vantoro.Fennick;

public sealed partial class AuthenticationHandler
{
    private const string SignedInToAccount = "AuthenticationService : Signed in Host Player Accounts";

    public string? PlayerAccountAccessToken => Accounts.AccessToken;

    private static IPlayerAccountService Accounts => Backend.Services.PlayerAccounts;

    public bool IsPlayerAccountSignedIn() => Accounts.IsSignedIn;

    public Task LoginProviderHostPlayerAccount()
    {
        Log.Info(TRVKCategory.HostBackend, "[Host] Logging in to Host Player Account service");
        return Attempt(Accounts.StartSignInAsync());
    }

    public Task StartHostSignInAsync()
    {
        EngineLog.Info(Accounts.IsSignedIn ? "Already signed in" : "Starting sign in process");
        // An account that is already signed in needs no new login flow, so its token goes straight
        // to the backend.
        return Accounts.IsSignedIn ? SignInWithHostAuth() : Attempt(Accounts.StartSignInAsync());
    }

    public async Task StartPlayerAccountsSignInAsync()
    {
        // Here a failed login may also show the already-authenticated notice, which
        // StartHostSignInAsync does not do for the same request.
        if (Accounts.IsSignedIn)
            await SignInWithHostAuth();
        else if (await Attempt(Accounts.StartSignInAsync(), ExplainIfAlreadyAuthenticated))
            Log.Info(TRVKCategory.HostBackend, SignedInToAccount);
    }

    public async Task SignInWithHostAuth()
    {
        // A player already signed in to the backend is left alone. The order matters: the request
        // is sent only after that check has passed.
        if (IsPlayerSignedIn() || !await SignInWithHost())
            return;

        EngineLog.Info("SignIn is successful.");
        StatusChanged?.Invoke();
        Log.Info(TRVKCategory.HostBackend, SignedInToAccount);
    }

    public Task<bool> SignInWithHost() =>
        Attempt(Service.SignInAsync(IdentityProvider.PlayerAccount, Accounts.AccessToken), ExplainIfAlreadyAuthenticated);

    /// <summary>
    /// Returns void to suit an event or callback, so the work is started and not awaited.
    /// </summary>
    public void OnPlayerAccountSignedIn() => SignInOrLinkWithHost().Forget();

    public async Task SignInOrLinkWithHost()
    {
        // Three cases: no backend player, so sign in with the account; a player who already has
        // the host identity, so only show the notice; a player without it, so link it.
        if (!IsPlayerSignedIn())
        {
            Note("AuthenticationService : Signing up with Host Player Account ...");
            if (await Attempt(Service.SignInAsync(IdentityProvider.PlayerAccount, Accounts.AccessToken)))
                Note("AuthenticationService : Successfully signed up with Host Player Account");
        }
        else if (HasHostID())
        {
            Note("AuthenticationService : Player is already signrd in to their Host Player Account");
            ShowAlreadyAuthenticated();
        }
        else
        {
            Note("AuthenticationService : Linking anonymous account to Host ...");
            if (await LinkWithHostAsync(Accounts.AccessToken, null))
                Note("AuthenticationService : Successfully linked anonymous account to Host Player Account");
        }
    }

    /// <summary>
    /// Passes a method as the link step, not a running task, since the access token has to be read
    /// after the login has finished.
    /// </summary>
    public Task LinkWithHostAsync() =>
        Accounts.IsSignedIn ? LinkWithHostAsync(Accounts.AccessToken, null) : SignInToAccountThen(LinkWithHostAfterLogin);

    public Task ForceLinkWithHostAsync()
    {
        if (Accounts.IsSignedIn)
            return LinkWithHostAsync(Accounts.AccessToken, new LinkOptions(ForceLink: true));

        Note("[Host] Player Account not logged in when trying to force link, doing so first now");
        return SignInToAccountThen(ForceLinkWithHostAfterLogin);
    }

    public void LinkWithHostAfterLogin()
    {
        // Unbinds first, so that a later SignedIn event does not repeat the link.
        UnbindAllPlayerAccountSignedInCallbacks();
        LinkWithHostAsync(Accounts.AccessToken, null).Forget();
    }

    public void ForceLinkWithHostAfterLogin()
    {
        UnbindAllPlayerAccountSignedInCallbacks();
        LinkWithHostAsync(Accounts.AccessToken, new LinkOptions(ForceLink: true)).Forget();
    }

    public void UnbindAllPlayerAccountSignedInCallbacks()
    {
        // Removing a handler that is not subscribed does nothing, so this can be called at any
        // time, whichever link was pending.
        Accounts.SignedIn -= LinkWithHostAfterLogin;
        Accounts.SignedIn -= ForceLinkWithHostAfterLogin;
    }

    public async Task<bool> LinkWithHostAsync(string? accessToken, LinkOptions? linkOptions)
    {
        Note(linkOptions is { ForceLink: true } ? "[Host] Force linking Host Player Account" : "[Host] Attempting to link Host Player Account");
        try
        {
            await Service.LinkAsync(IdentityProvider.PlayerAccount, accessToken, linkOptions);
            Note("[Host] Successfully linked with Host Player Account");
            StatusChanged?.Invoke();
            return true;
        }
        catch (AuthenticationException e) when (e.Reason == FailureReason.AccountAlreadyLinked)
        {
            // Warned of and passed on as an event, so that a subscriber can offer a forced link.
            // It then falls through to the false below.
            Log.Warning(TRVKCategory.Authentication, "[Host] Host Player Account is already linked to existing account");
            AccountAlreadyLinked?.Invoke(LoginType.HostPlayerAccounts);
        }
        catch (RequestFailedException e)
        {
            Report(e);
            // Only a PlayerAccountException can lead to the notice; other failed requests are just
            // reported.
            if (e is PlayerAccountException)
                ExplainIfAlreadyAuthenticated(e);
        }
        return false;
    }

    public Task<bool> UnlinkHost()
    {
        Note("[Host] Attempting to unlink Host Player Account");
        return Unlink(IdentityProvider.PlayerAccount, "[Host] Successfully unlinked Host Player Account",
            _ => "[Host] Error caught while unlinking Host Player Account");
    }

    /// <summary>
    /// Only the latest request waits on the flow, and none outlives it: a leftover could take the identity from another player.
    /// </summary>
    private async Task SignInToAccountThen(Action link)
    {
        // Drops a pending link of either kind before adding the new one; otherwise one login could
        // run both an ordinary and a forced link.
        UnbindAllPlayerAccountSignedInCallbacks();
        Accounts.SignedIn += link;
        try
        {
            await LoginProviderHostPlayerAccount();
        }
        finally
        {
            // Runs on success and failure alike. After a cancelled or failed login the link is
            // gone, so a later login for some other purpose does not trigger it.
            Accounts.SignedIn -= link;
        }
    }

    /// <summary>
    /// True when the request completes, false when it ends in a RequestFailedException, which is
    /// reported before onFailure sees it. Exceptions of other types go on to the caller.
    /// </summary>
    private static async Task<bool> Attempt(Task request, Action<RequestFailedException>? onFailure = null)
    {
        try
        {
            await request;
            return true;
        }
        catch (RequestFailedException e)
        {
            Report(e);
            onFailure?.Invoke(e);
            return false;
        }
    }
}
