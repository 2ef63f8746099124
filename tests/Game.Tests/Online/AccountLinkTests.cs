/*
 * Runs account linking and the chapter tally against a booted game and its backend. Link calls are
 * finished one by one, and their outcome is read from the handler's events, its status and the
 * log.
 */
namespace Vantoro.Fennick.Tests;

public sealed class AccountLinkTests : IDisposable
{
    private const string Linked = "Successfully linked anonymous account";

    private readonly TestGame _game = TestGame.Booted();

    /// <summary>
    /// Looked up at each use, so a test that restarts the game goes on with the current handler.
    /// </summary>
    private static AuthenticationHandler Auth => HostBackendService.Instance.AuthenticationHandler;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AConflictIsAnnouncedAndAForcedLinkChangesTheStatus()
    {
        // The backend's second player holds the platform account from the start.
        var heard = new List<string>();
        Auth.AccountAlreadyLinked += type => heard.Add($"taken {type}");
        Auth.StatusChanged += () => heard.Add($"linked {Auth.HasGoogleID()}");

        // The plain link meets the conflict and raises the first event; only the forced one
        // changes the status, hence the order in the list.
        _game.Finish(Auth.LinkWithGooglePlayGamesAsync(showModalOnError: false));
        _game.Finish(Auth.ForceLinkWithGooglePlayGamesAsync(showModalOnError: false));

        Assert.Equal(["taken GooglePlayGames", "linked True"], heard);
        // Neither token may appear in the log.
        Assert.Equal(0, _game.CountLogged(Auth.GooglePlayGamesToken) + _game.CountLogged(Auth.AuthenticationAccessToken!));
    }

    [Fact]
    public void AChapterIsTalliedOnlyFromChaptersReallyFinished()
    {
        const string Track = "ANewHome_TheMove1Week";
        var first = _game.Finish(new ChapterEndRecapBindings().SubmitChapterChoices(Track, true, false))!;
        var second = _game.Finish(new ChapterEndRecapBindings().SubmitChapterChoices(Track, false, true))!;

        // Tallies add up over submissions: the second adds 1 to the total and to B, while A stays
        // at 1.
        Assert.Equal((1L, 1L, 0L), (first.Total, first.ChoiceATrue, first.ChoiceBTrue));
        Assert.Equal((2L, 1L, 1L), (second.Total, second.ChoiceATrue, second.ChoiceBTrue));
    }

    [Fact]
    public void RepeatedPressesLinkOnceAndAnAbandonedForcedLinkIsForgotten()
    {
        int links = 0;
        Auth.StatusChanged += () => links++;
        // Two links started together must raise one status change.
        _game.Finish(Task.WhenAll(Auth.LinkWithHostAsync(), Auth.LinkWithHostAsync()));
        _game.Run(0.5f);
        Assert.Equal(1, links);

        BecomeAnotherPlayer();
        Backend.Connection.IsOffline = true;
        // This forced link fails offline. The later login must not carry it out, so the player
        // still has no host ID.
        _game.Finish(Auth.ForceLinkWithHostAsync());
        Backend.Connection.IsOffline = false;
        _game.Finish(Auth.LoginProviderHostPlayerAccount());
        _game.Run(0.5f);
        Assert.False(Auth.HasHostID());

        Log.SetCategoryVerbosity(TRVKCategory.Authentication, LogVerbosity.Info);
        _game.Finish(Auth.SignInOrLinkWithHost());
        Assert.Equal((1, 0), (_game.CountLogged("is already linked"), _game.CountLogged(Linked)));
    }

    private void BecomeAnotherPlayer()
    {
        Auth.ClearSessionToken();
        _game.Restart().Boot();
    }
}
