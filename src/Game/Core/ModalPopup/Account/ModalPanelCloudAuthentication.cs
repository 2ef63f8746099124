/*
 * Runs the account popup, where the player links or unlinks sign-in providers, copies the player
 * ID, or asks for account deletion and privacy support. StartModal must run first: it fetches the
 * shared authentication handler, subscribes to its events and fills the rows, and OnDestroy undoes
 * the subscriptions. The buttons start asynchronous work without waiting for it, and the handler's
 * current IDs decide whether a press links or unlinks. If an account already belongs to another
 * player, the handler's event leads to a choice between signing in as that player, forcing the
 * link and doing nothing.
 */
namespace Vantoro.Fennick;

/// <summary>Ties the anonymous player to a lasting identity, and unties them again.</summary>
public sealed class ModalPanelCloudAuthentication : ModalPanelBase
{
    [Authored] private SceneObject _googlePlayGamesGO = null!;
    [Authored] private SceneObject _appleGameCenterGO = null!;
    [Authored] private Toggle _hostPlayerAccountsToggle = null!;
    [Authored] private Toggle _googlePlayGamesToggle = null!;
    [Authored] private Toggle _appleGameCenterToggle = null!;
    [Authored] private LocalizedText _localizedHostPlayerAccountsText = null!;
    [Authored] private LocalizedText _localizedGooglePlayGamesText = null!;
    [Authored] private LocalizedText _localizedAppleGameCenterText = null!;
    [Authored] private SceneObject _deleteAccountButton = null!;
    /// <summary>
    /// Optional: without it the ID is not shown and CopyIDToClipBoard does nothing.
    /// </summary>
    [Authored] private TextLabel? _idLabel;
    [Authored] private string _accountDeletionPage = "";
    [Authored] private string _privacyContactAddress = "";

    /// <summary>
    /// Null until StartModal, in spite of its declared type. RefreshStatus and OnDestroy allow for
    /// that; the button handlers do not.
    /// </summary>
    private AuthenticationHandler _auth = null!;

    public event Action? OnClosedCallback;

    /// <summary>
    /// Call it once per panel: each call adds both subscriptions again, while OnDestroy takes off
    /// only one of each.
    /// </summary>
    public override void StartModal()
    {
        _auth = HostBackendService.Instance.AuthenticationHandler;
        _auth.AccountAlreadyLinked += OnAccountAlreadyLinked;
        _auth.StatusChanged += RefreshStatus;
        _googlePlayGamesGO.SetActive(HostBackendService.Instance.RemoteConfigHandler.ShowGooglePlayGamesLinkButton);
        // The Apple row stays hidden, whatever the remote configuration says.
        _appleGameCenterGO.SetActive(false);
        RefreshStatus();
    }

    public void CloseModal() => CloseAfter(OnClosedCallback);

    public void RefreshStatus()
    {
        // Focus changes and handler events can arrive before StartModal or after the panel is
        // gone, so both cases return quietly.
        if (_auth is null || !this.IsAlive()) return;

        _idLabel?.Text = $"{LocalizationService.GetText("Account.PlayerId")} {_auth.GetCurrentPlayerID()}";
        ShowRow(_hostPlayerAccountsToggle, _localizedHostPlayerAccountsText, _auth.HasHostID(), "Button.UnlinkHost.Text", "Button.LinkHost.Text");
        ShowRow(_googlePlayGamesToggle, _localizedGooglePlayGamesText, _auth.HasGoogleID(), "Button.UnlinkGoogle.Text", "Button.LinkGoogle.Text");
        ShowRow(_appleGameCenterToggle, _localizedAppleGameCenterText, _auth.HasAppleID(), "Button.UnlinkApple.Text", "Button.LinkApple.Text");
        // Deletion concerns the host account, so it is offered only while one is linked.
        _deleteAccountButton.SetActive(_auth.HasHostID());
    }

    public void LinkOrUnlinkHostPlayerAccounts() => SwitchHostLink().Forget();

    public void LinkOrUnlinkGooglePlayGames() => SwitchGoogleLink().Forget();

    /// <summary>
    /// Links nothing; the refresh sets the toggle back to what the handler reports.
    /// </summary>
    public void LinkOrUnlinkAppleGameCenterLogIn()
    {
        EngineLog.Info("Cloud Authentication : On Apple Game Centere Log In");
        RefreshStatus();
    }

    /// <summary>
    /// Nothing is deleted here: confirming only opens the authored page.
    /// </summary>
    public void DeleteHostAccount() =>
        Offer("Modal.DeleteHostAccount.Title", "Modal.DeleteHostAccount.Description", () => App.OpenLink(_accountDeletionPage));

    /// <summary>
    /// Works in two steps: confirming the privacy popup closes this panel, and the question about
    /// writing a mail is handed to CloseAfter to follow.
    /// </summary>
    public void PreContactPrivacySupport() =>
        ModalService.Instance.ShowModal(new ModalSpawnerPrivacySupport(() => CloseAfter(ContactHostPrivacySupport), Nothing));

    // The title's key really does end in a tab.
    public void ContactHostPrivacySupport() =>
        Offer("Modal.ContactHost.Title\t", "Modal.ContactHost.Description", () => ModalPanelPrivacySupport.OpenMailTo(_privacyContactAddress));

    public void CopyIDToClipBoard()
    {
        if (_idLabel is not { } label) return;

        // The ID comes from the handler because the label also carries a translated prefix. If
        // there is no ID, the clipboard is emptied.
        App.Clipboard = _auth.GetCurrentPlayerID() ?? "";
        // A short dimming shows that the copy was made. The delayed step restores full opacity
        // rather than the earlier value, so quick repeated presses cannot leave the label faded.
        label.Color = label.Color.WithAlpha(0.4f);
        Delay(0.1f, () => label.Color = label.Color.WithAlpha(1f));
    }

    /// <summary>
    /// The links may have changed while the player was outside the game, so the rows are read again
    /// on return.
    /// </summary>
    protected override void OnFocusChanged(bool focused)
    {
        if (focused) RefreshStatus();
    }

    /// <summary>
    /// The handler belongs to a shared service and is not destroyed with the panel, so a
    /// subscription left behind would keep calling a dead panel. It is null if the panel goes
    /// before StartModal.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        _auth?.AccountAlreadyLinked -= OnAccountAlreadyLinked;
        _auth?.StatusChanged -= RefreshStatus;
    }

    /// <summary>
    /// The presence of a host ID, not the toggle's position, picks the direction. Linking starts at
    /// once, while unlinking needs a confirmation first.
    /// </summary>
    private async Task SwitchHostLink()
    {
        EngineLog.Info("Cloud Authentication : On Host Player Account Log In");
        if (!_auth.HasHostID())
        {
            Trace("[Modal] Player requesting to link Host Player Account");
            LinkHostPlayerAccount();
        }
        else if (await Ask("Modal.UnlinkHost.Title", "Modal.UnlinkHost.Description"))
        {
            Trace("[Modal] Player confirm wanting to unlink Host Player Account");
            await UnlinkHostPlayerAccount();
        }
        else
        {
            Trace("[Modal] Player cancelled wanting to unlink Host Player Account");
        }
    }

    private async Task SwitchGoogleLink()
    {
        EngineLog.Info("Cloud Authentication : On Google Play Games Log In");
        if (!_auth.HasGoogleID()) await LinkGooglePlayGames();
        else if (await Ask("Modal.UnlinkProvider.Google.Title", "Modal.UnlinkProvider.Google.Description")) await UnlinkGooglePlayGames();
        // Reached after linking, unlinking and a refused question alike, so the toggle ends up
        // showing the real state even if the player backed out.
        RefreshStatus();
    }

    /// <summary>
    /// Does not wait for the outcome; an account that is already taken is reported through
    /// AccountAlreadyLinked.
    /// </summary>
    private void LinkHostPlayerAccount() => _auth.LinkWithHostAsync().Forget();

    private Task LinkGooglePlayGames() => _auth.LinkWithGooglePlayGamesAsync(false);

    /// <summary>
    /// The unlinking is awaited while the arguments are evaluated, so the popup appears only
    /// afterwards, with the text that fits the result.
    /// </summary>
    private async Task UnlinkHostPlayerAccount() => Tell(
        "Modal.UnlinkHost.Title",
        await _auth.UnlinkHost() ? "Modal.UnlinkHost.Success.Description" : "Modal.UnlinkHost.Failure.Description");

    private async Task UnlinkGooglePlayGames() => Tell(
        "Modal.UnlinkProvider.Google.Title",
        await _auth.UnlinkGooglePlayGamesAsync() ? "Modal.UnlinkProvider.Google.Success" : "Modal.UnlinkProvider.Google.Failure");

    /// <summary>
    /// Login types other than these two are ignored.
    /// </summary>
    private void OnAccountAlreadyLinked(LoginType loginType)
    {
        if (loginType == LoginType.GooglePlayGames)
        {
            OfferOtherPlayer(
                "Modal.AlreadyLinked.Google.Description",
                SignOutAuthenticationAndSignIntoGoogleAccount,
                () => _auth.ForceLinkWithGooglePlayGamesAsync(false));
        }
        else if (loginType == LoginType.HostPlayerAccounts)
        {
            OfferOtherPlayer("Modal.AlreadyLinked.Host.Description", SignOutAuthenticationAndSignIntoHostAccount, _auth.ForceLinkWithHostAsync);
        }
    }

    private Task SignOutAuthenticationAndSignIntoGoogleAccount() => SwitchPlayer(
        "Modal.SignIntoExistingAccount.Google.Description",
        "[Modal] Player cancelled wanting to sign into existing Google Play Games",
        _auth.SignInWithGooglePlayGamesAsync);

    private Task SignOutAuthenticationAndSignIntoHostAccount() => SwitchPlayer(
        "Modal.SignIntoExistingAccount.Host.Description",
        "[Modal] Player cancelled wanting to sign into existing Host Player Account",
        _auth.StartHostSignInAsync);

    /// <summary>
    /// The question comes before SignOut so that a refusal leaves the current session untouched.
    /// The sign-in starts only after the current player has been signed out.
    /// </summary>
    private async Task SwitchPlayer(string question, string refusal, Func<Task> signIn)
    {
        if (!await Ask("Modal.SignIntoExistingAccount.Title", question))
        {
            Trace(refusal);
            return;
        }

        _auth.SignOut();
        await signIn();
    }

    /// <summary>
    /// Signing in leads to a second question in SwitchPlayer, while forcing the link starts
    /// immediately. The popup's callbacks cannot be awaited, so both tasks are let go.
    /// </summary>
    private static void OfferOtherPlayer(string description, Func<Task> signIn, Func<Task> forceLink) =>
        ModalService.Instance.ShowModal(new ModalSpawnerGenericMessage(
            Text("Modal.AlreadyLinked.Title"),
            Text(description),
            onConfirm: () => signIn().Forget(),
            thirdOptionText: Text("Button.ForceLink.Text"),
            onCancel: Nothing,
            onThirdOption: () => forceLink().Forget(),
            confirmText: Text("Button.SignIn.Text")));

    private static void ShowRow(Toggle toggle, LocalizedText label, bool linked, string unlinkKey, string linkKey)
    {
        // Set without notifying, or a mere refresh would trigger the toggle's handler and start
        // linking or unlinking. The label names the action that a press would take, so a linked
        // row reads as "unlink".
        toggle.SetWithoutNotify(linked);
        label.AssignHostLocalizationKey(linked ? unlinkKey : linkKey);
    }

    private static Task<bool> Ask(string title, string description) => AsyncModal.ShowGenericMessageAsync(Text(title), Text(description));

    private static void Offer(string title, string description, Action onConfirm) =>
        ModalService.Instance.ShowModal(new ModalSpawnerGenericMessage(Text(title), Text(description), onConfirm, Nothing));

    private static void Tell(string title, string description) =>
        ModalService.Instance.ShowModal(new ModalSpawnerGenericMessage(Text(title), Text(description)));

    private static TRVKLocalizedString Text(string key) => TRVKLocalizedString.FromHost(key);

    private static void Trace(string message) => Log.Info(TRVKCategory.Authentication, message);

    /// <summary>
    /// Serves as the cancel action of popups where a refusal needs no work.
    /// </summary>
    private static void Nothing() { }
}
