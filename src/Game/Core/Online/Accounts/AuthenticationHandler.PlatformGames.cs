/*
 * Logs the player in to Google Play Games and uses the code it hands out to sign in to the backend
 * or to link the identity to the current player. OnAwake activates the platform and starts the
 * login without waiting for it; the login stores the code that the sign-in and link methods send
 * by default. Success raises StatusChanged, and an identity held by another player raises
 * AccountAlreadyLinked. Failures of the backend calls are caught here and logged or shown, so
 * callers learn of success through the events or, for unlinking, the returned bool.
 */
namespace Vantoro.Fennick;

public sealed partial class AuthenticationHandler
{
    /// <summary>
    /// Written only by LoginGooglePlayGames once a code has arrived; an unsuccessful login leaves
    /// the previous value in place.
    /// </summary>
    private string _googlePlayGamesToken = "";

    /// <summary>The code from the platform's last sign-in, which the backend takes as proof of the identity.</summary>
    public string GooglePlayGamesToken => _googlePlayGamesToken;

    private static IPlatformGames PlatformGames => Backend.Services.PlatformGames;

    protected override void OnAwake()
    {
        base.OnAwake();
        Note("[Google] Activating PlayGamesPlatform");
        PlatformGames.Activate();
        // Not awaited, so startup goes on while the platform login is still under way.
        LoginGooglePlayGames().Forget();
    }

    public bool IsFinishedSigningIntoPlatformProvider() => PlatformGames.IsAuthenticated;

    public async Task TrySignThroughPlatformProvider()
    {
        // Gives the login started in OnAwake up to PlatformSignInWait, three seconds, to finish;
        // if it does not, no sign-in is tried.
        if (await WaitForConditionAsync(IsFinishedSigningIntoPlatformProvider, PlatformSignInWait))
            await SignInWithGooglePlayGamesAsync();
    }

    public async Task LoginGooglePlayGames()
    {
        Note("[Google] Logging into PlayGamesPlatform");
        var platform = PlatformGames;
        // The pattern binds status only when the result is something other than Success, so the
        // body runs for failures alone and can name the reason.
        if (await platform.AuthenticateAsync() is not SignInStatus.Success and var status)
        {
            Note($"[Google] Google Play Games login unsuccessful, status: {status}");
            return;
        }

        Note("[Google] Successfully authenticated PlayGamesPlatform");
        _googlePlayGamesToken = await platform.RequestServerSideAccessAsync();
        Note("[Google] Received Server Side Access, code provided ");
    }

    public async Task StartSignInWithGooglePlayGames()
    {
        // Only an authenticated platform goes on to sign in or link. Otherwise the login is
        // started again in the background, and this call ends without signing in.
        if (PlatformGames.IsAuthenticated)
        {
            await SignInOrLinkWithGooglePlayGames();
            return;
        }
        EngineLog.Warning("GPG: Not yet authenticated with Google Play Games -- attempting login again");
        LoginGooglePlayGames().Forget();
    }

    public async Task SignInOrLinkWithGooglePlayGames()
    {
        // Without a code there is nothing to send. With one, a signed-in player keeps the current
        // account and gains the identity, while a signed-out one signs in with it.
        if (GooglePlayGamesToken.Length == 0)
            EngineLog.Warning("GPG: Authorization code is null or empty!");
        else if (IsPlayerSignedIn())
            await LinkWithGooglePlayGamesAsync(showModalOnError: false);
        else
            await SignInWithGooglePlayGamesAsync();
    }

    public Task SignInWithGooglePlayGamesAsync() => SignInWithGooglePlayGamesAsync(GooglePlayGamesToken);

    public async Task SignInWithGooglePlayGamesAsync(string authCode)
    {
        Note("[Google] Attempting sign-in with GooglePlayGames");
        try
        {
            await Service.SignInAsync(IdentityProvider.PlatformGames, authCode);
            Note("[Google] Sign-in with GooglePlayGames was successful");
            // Raised inside the try, so an exception thrown by a subscriber is also caught and
            // logged below as a sign-in failure.
            StatusChanged?.Invoke();
        }
        catch (AuthenticationException e)
        {
            // This catch has to come before the RequestFailedException one, since
            // AuthenticationException is a kind of it; only this case can bring up the
            // already-authenticated notice.
            Log.Error(TRVKCategory.Authentication, $"[Google] AuthenticationException caught during sign-in : {e.Message}");
            Report(e);
            EngineLog.Info($"GPG: AuthenticationException {e}");
            ExplainIfAlreadyAuthenticated(e);
        }
        catch (RequestFailedException e)
        {
            Log.Error(TRVKCategory.Authentication, $"[Google] RequestFailedException caught during sign-in : {e.Message}");
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Authentication, $"[Google] Fallback Exception caught during sign-in : {e.Message}");
        }
    }

    public Task LinkWithGooglePlayGamesAsync(bool showModalOnError) =>
        LinkWithGooglePlayGamesAsync(GooglePlayGamesToken, null, showModalOnError);

    /// <summary>
    /// ForceLink asks for the link even where the identity is already on another player, the case
    /// that the ordinary link reports through AccountAlreadyLinked.
    /// </summary>
    public Task ForceLinkWithGooglePlayGamesAsync(bool showModalOnError) =>
        LinkWithGooglePlayGamesAsync(GooglePlayGamesToken, new LinkOptions(ForceLink: true), showModalOnError);

    public async Task LinkWithGooglePlayGamesAsync(string authCode, LinkOptions? linkOptions, bool showModalOnError)
    {
        Note(linkOptions is { ForceLink: true } ? "[Google] Force linking Google Play Games" : "[Google] Attempting to link Google Play Games");
        try
        {
            await Service.LinkAsync(IdentityProvider.PlatformGames, authCode, linkOptions);
            Note("[Google] Linking Google Play Games was successful");
            StatusChanged?.Invoke();
        }
        catch (AuthenticationException e) when (e.Reason == FailureReason.AccountAlreadyLinked)
        {
            // Raised whatever showModalOnError says, and without a modal from here, so a
            // subscriber can decide what to offer, such as a forced link.
            Note("[Google] Google Play Games is already linked to existing account");
            AccountAlreadyLinked?.Invoke(LoginType.GooglePlayGames);
        }
        catch (AuthenticationException e)
        {
            Log.Error(TRVKCategory.Authentication, $"[Google] AuthenticationException during link with Google Play Games : {e.Message}");
            // Only InvalidUserState has a text of its own to show; other authentication failures
            // are just logged.
            if (showModalOnError && e.Reason == FailureReason.InvalidUserState)
                Messages.Show("Modal.AlreadyAuthenticated.Title", "Modal.AlreadyAuthenticated.Text");
        }
        catch (RequestFailedException e)
        {
            Report(e);
            if (showModalOnError)
                Messages.ShowWithDetail("Modal.AccountLinkingIssue.Title", "Modal.AccountLinkingIssues.Description", $"\n{e.Message}");
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Authentication, $"[Google] General exception during link with Google Play Games : {e.Message}");
        }
    }

    public async Task<bool> UnlinkGooglePlayGamesAsync()
    {
        Note("[Google] Attempting to unlink Google Play Games");
        // False covers both outcomes without an unlink: no Google identity on the player, and a
        // request that failed.
        if (HasGoogleID())
        {
            return await Unlink(IdentityProvider.PlatformGames, "[Google] Successfully unlinked Google Play Games",
                error => $"[Google] Error during google play games unlink : {error.Message}");
        }

        Log.Warning(TRVKCategory.Authentication, "[Google] No google identifier found, cancelling unlink");
        return false;
    }

    /// <summary>
    /// Shared by both providers. The caller supplies the success text and a function for the
    /// failure text, which is called only when an exception has been caught.
    /// </summary>
    private async Task<bool> Unlink(IdentityProvider provider, string success, Func<Exception, string> describeFailure)
    {
        try
        {
            await Service.UnlinkAsync(provider);
        }
        catch (Exception e)
        {
            Log.Error(TRVKCategory.Authentication, describeFailure(e));
            return false;
        }

        Note(success);
        // Stands outside the try, so a subscriber's exception is not mistaken for a failed unlink.
        StatusChanged?.Invoke();
        return true;
    }
}
