/*
 * Holds the common part of the player's online identity: anonymous sign-in, sign-out, account
 * deletion, queries about linked identities, and the logging and notices that the
 * provider-specific code also uses. StartSignInProcess is the way in; it signs in anonymously
 * where needed and then logs the resulting state. State such as the player, tokens and identities
 * is read from the backend service on each query and not copied here. A successful anonymous
 * sign-in raises PlayerSignedIn, whereas the provider sign-ins and links raise StatusChanged.
 */
using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

/// <summary>The kinds of identity a player can sign in with.</summary>
public enum LoginType { None, Anonymous, HostPlayerAccounts, AppleGameCenter, GooglePlayGames }

/// <summary>The player's identity with the online services. The game is playable whether or not a sign-in succeeds.</summary>
public sealed partial class AuthenticationHandler : BaseServiceHandler
{
    /// <summary>
    /// The upper limit for TrySignThroughPlatformProvider, so a platform that does not answer holds
    /// the sign-in up for three seconds at most.
    /// </summary>
    private static readonly TimeSpan PlatformSignInWait = TimeSpan.FromSeconds(3);

    public event Action? PlayerSignedIn;

    /// <summary>The linked identities, or the player they belong to, have changed.</summary>
    public event Action? StatusChanged;

    /// <summary>A link found the identity on another player.</summary>
    public event Action<LoginType>? AccountAlreadyLinked;

    public bool ShowAuthenticationDebug { get; set; }
    public string? AuthenticationAccessToken => Service.AccessToken;

    private static IAuthenticationService Service => Backend.Services.Authentication;

    /// <summary>
    /// An empty list stands in when there is no player, so the Has queries answer false and the log
    /// counts 0 instead of failing on null.
    /// </summary>
    private static IReadOnlyList<LinkedIdentity> Identities => Service.Player?.Identities ?? [];

    public string GetCurrentPlayerID() => Service.Player?.Id ?? "";

    public bool IsPlayerSignedIn() => Service.IsSignedIn;

    public bool IsAccessTokenAvailable() => !string.IsNullOrEmpty(Service.AccessToken);

    public bool IsSessionTokenAvailable() => Service.SessionTokenExists;

    public bool HasGoogleID() => Has(IdentityProvider.PlatformGames);

    public bool HasHostID() => Has(IdentityProvider.PlayerAccount);

    public bool HasAppleID() => Has(IdentityProvider.GameCenter);

    public bool HasAnyLinkedID() => Identities.Count > 0;

    public bool HasCustomPlatformSignin() => true;

    public bool IsSignedIntoPlatformProvider() => false;

    /// <summary>
    /// Already complete, so StartSignInProcess goes straight on past its await.
    /// </summary>
    public Task HandlePlatformStarting() => Task.CompletedTask;

    /// <param name="alreadySaid">Why the services could not start, said already: a sign-in refused for it is not said again as an error.</param>
    public async Task StartSignInProcess(Exception? alreadySaid = null)
    {
        await HandlePlatformStarting();
        // A stored session token leads to a sign-in call even if the player counts as signed in;
        // without a token, only a signed-out player gets one.
        if (IsSessionTokenAvailable() || !IsPlayerSignedIn())
            await SignInAnonymouslyAsync(alreadySaid);
        LogAuthenticationStates();
    }

    public async Task SignInAnonymouslyAsync(Exception? alreadySaid = null)
    {
        try
        {
            // Only RequestFailedException is handled below; any other exception leaves this method
            // and StartSignInProcess too.
            await Service.SignInAnonymouslyAsync();
        }
        catch (RequestFailedException e) when (alreadySaid is RequestFailedException known && known.Reason == e.Reason && known.Message == e.Message)
        {
            // Reached only if both reason and message match the failure the caller passed in. The
            // same reason with another message is treated as new and reported as an error.
            Note("Sign in anonymously failed, as the online services could not be started");
            return;
        }
        catch (RequestFailedException e)
        {
            Report(e);
            return;
        }

        EngineLog.Info("Sign in anonymously succeeded!");
        EngineLog.Info($"PlayerID: {GetCurrentPlayerID()}");
        LogLinkedIdentities();
        // Both catches return early, so subscribers hear of successful sign-ins only, and after
        // the identities have been logged.
        PlayerSignedIn?.Invoke();
    }

    public void SignOut()
    {
        Note("Signing out of Host Account");
        // Leaves the session token to the service; use ClearSessionToken to have it removed as
        // well.
        Service.SignOut();
    }

    public void ClearSessionToken()
    {
        Note("Signing out and clearing token");
        Service.SignOut();
        Service.ClearSessionToken();
    }

    public async Task DeleteAccount()
    {
        Note("Starting deletion of account");
        try
        {
            await Service.DeleteAccountAsync();
        }
        catch (Exception e)
        {
            // The failure goes no further than the log, so a completed task does not tell the
            // caller that the account is gone.
            Log.Error(TRVKCategory.Authentication, $"Error during deletion : {e.Message}");
        }
    }

    public void LogLinkedIdentities()
    {
        Note($"Account has {Identities.Count} linked identities");
        foreach (var identity in Identities)
            Note($"Found linked identity : {identity.TypeId}");
    }

    public void LogAuthenticationStates()
    {
        Note($"Is SignedIn: {Service.IsSignedIn}");
        Note($"Is Authorized: {IsAccessTokenAvailable()}");
        Note($"Is Expired: {Service.IsExpired}");
    }

    /// <summary>
    /// Meant to be called once: each call adds another set of handlers, and the lambdas cannot be
    /// unsubscribed, so a second call would log each event twice.
    /// </summary>
    public void SetupCloudAuthenticationEvents()
    {
        Service.SignedIn += () => Note($"PlayerID: {GetCurrentPlayerID()}");
        Service.SignInFailed += Report;
        Service.SignedOut += () => Note("Player signed out.");
        Service.Expired += () => Note("Player session could not be refreshed and expired.");
    }

    /// <summary>Tests the condition at once and then each frame; false when the time ran out first.</summary>
    public static async Task<bool> WaitForConditionAsync(Func<bool> condition, TimeSpan timeout)
    {
        var deadline = Time.UtcNow + timeout;
        try
        {
            while (!condition())
            {
                // Checked after the condition, so even a zero timeout tests the condition once,
                // and a condition met on the last frame still counts.
                if (Time.UtcNow >= deadline)
                    return false;
                await Time.NextFrame();
            }
            return true;
        }
        catch (Exception e)
        {
            EngineLog.Exception(e);
            // A condition that throws is not tested again, but the caller still waits out its
            // time: with a 3 second timeout and a throw after 1 second, this waits the other 2. A
            // deadline already past gives zero, as the delay must not be negative.
            await Time.Delay(deadline > Time.UtcNow ? deadline - Time.UtcNow : TimeSpan.Zero);
            return false;
        }
    }

    /// <summary>The confirm action of the already-authenticated notice, which has nothing to confirm.</summary>
    public void OnEditorCancel(string text) { }

    /// <summary>
    /// Passed to Attempt as its onFailure, and called directly from catch blocks. Failures with any
    /// other reason show the player nothing here.
    /// </summary>
    private void ExplainIfAlreadyAuthenticated(RequestFailedException error)
    {
        if (error.Reason == FailureReason.InvalidUserState)
            ShowAlreadyAuthenticated();
    }

    private void ShowAlreadyAuthenticated() => ModalService.Instance.ShowModal(new ModalSpawnerConfirmPurchase(
        TRVKLocalizedString.FromHost("Modal.AlreadyAuthenticated.Title"), TRVKLocalizedString.FromHost("Modal.AlreadyAuthenticated.Text"),
        OnEditorCancel));

    private static bool Has(IdentityProvider provider) => Identities.Any(identity => identity.TypeId == provider);

    private static void Report(RequestFailedException error) =>
        EngineLog.Error($"{error.GetType().Name} ({error.Reason}): {error.Message}");

    /// <summary>
    /// The compiler fills in member with the name of the calling method, so log entries carry the
    /// real source and not Note. Calls inside a lambda carry the name of the method around it.
    /// Leave the argument out when calling.
    /// </summary>
    private static void Note(string message, [CallerMemberName] string member = "") =>
        Log.Info(TRVKCategory.Authentication, message, null, member);
}
