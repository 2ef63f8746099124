/*
 * Checks who a player is taken for across sign-ins, restarts and linked identities, and what that
 * player can reach. Requests go through Run and Refusal, which move the fake clock until an answer
 * comes. Restart opens a new backend on the same folder, so the session token and the store
 * outlive it, while SignInAsStranger deletes the token first and so gets a new player from the
 * same store.
 */
namespace Vantoro.Online.Tests;

public sealed class AccountTests : BackendTest
{
    /// <summary>
    /// Read anew on each use, because Restart replaces Backend and a kept reference would belong to
    /// the disposed one.
    /// </summary>
    private IAuthenticationService Auth => Backend.Authentication;

    [Fact]
    public void TheSessionTokenResumesAPlayerUntilItIsCleared()
    {
        SignIn();
        string? first = PlayerId;
        Restart();
        SignIn();
        Assert.Equal(first, PlayerId);

        // Signing out alone leaves the token in place, so the same player returns; it takes
        // ClearSessionToken to get another.
        Auth.SignOut();
        SignIn();
        Assert.Equal(first, PlayerId);
        Assert.Equal(FailureReason.InvalidUserState, Refusal(Auth.SignInAnonymouslyAsync));

        Auth.SignOut();
        Auth.ClearSessionToken();
        SignIn();
        Assert.NotEqual(first, PlayerId);
    }

    /// <summary>
    /// A number is a case of its own, as .NET enum parsing accepts one that names no member.
    /// </summary>
    [Theory]
    [InlineData("Telegraph")]
    [InlineData("99")]
    [InlineData("")]
    public void AnIdentityOfAnUnknownProviderIsLeftOutAndSignsNobodyOut(string provider)
    {
        SignIn();
        string? player = PlayerId;
        Restart(() => Execute($"INSERT INTO identities VALUES ('{provider}', 'someone', '{player}')"));
        SignIn();
        Assert.Equal(player, PlayerId);
        Assert.Empty(Auth.Player!.Identities);
    }

    [Fact]
    public void TheServerKeepsOnlyAHashOfTheTokenAndTheHashIsNoWayIn()
    {
        SignIn();
        string? owner = PlayerId;
        string stored = Assert.Single(Column("SELECT token_hash FROM sessions"));
        Assert.NotEqual(Auth.AccessToken, stored);

        // The hash is put where the token belongs. It is not the token that the session was made
        // with, so sign-in ends with another player.
        Restart(() => File.WriteAllText(PathOf(EmbeddedBackend.SessionFileName), stored));
        SignIn();
        Assert.NotEqual(owner, PlayerId);
    }

    [Fact]
    public void OnePlayerCannotReachAnothersData()
    {
        SignIn();
        string owner = PlayerId!;
        Run(() => Backend.CloudStorage.SaveFileAsync("save", [1, 2, 3]));
        Run(() => Backend.CloudStorage.SaveDataAsync(new Dictionary<string, object> { ["version"] = 5 }));
        Run(() => Backend.Economy.IncrementBalanceAsync("TOKEN", 4));
        Assert.Equal("5", Run(() => Backend.CloudStorage.LoadDataAsync("version", "missing")).Single().Value);

        SignInAsStranger();
        Assert.Null(Run(() => Backend.CloudStorage.LoadFileAsync("save")));
        // Read as SQL this text would match every row; as a plain file name it matches none.
        Assert.Null(Run(() => Backend.CloudStorage.LoadFileAsync("' OR 1=1 --")));
        Assert.Empty(Run(() => Backend.CloudStorage.LoadDataAsync("version")));
        Assert.Equal(0, Run(() => Backend.Economy.GetBalancesAsync(5)).Single().Balance);
        Assert.Equal(FailureReason.Unauthorized,
            Refusal(() => Backend.Functions.CallAsync<object>("Main", "DoDebugCloudSave", new { playerID = owner })));

        Auth.SignOut();
        Assert.Equal(FailureReason.Unauthorized, Refusal(() => Backend.CloudStorage.LoadFileAsync("save")));
    }

    [Fact]
    public void AnIdentityLeadsBackToItsPlayerAndMovesOnlyByForce()
    {
        SignIn();
        string? first = PlayerId;
        Link();

        SignInAsStranger();
        string? second = PlayerId;
        Assert.Equal(10003, Assert.Throws<AuthenticationException>(() => Link()).ErrorCode);
        // Force moves an identity but does not make up for a token that is not genuine.
        Assert.Equal(FailureReason.Unauthorized, Refusal(() => Auth.LinkAsync(IdentityProvider.PlayerAccount, "forged", new(true))));
        Auth.SignOut();
        Run(() => Auth.SignInAsync(IdentityProvider.PlayerAccount, Backend.PlayerAccounts.AccessToken));
        Assert.Equal(first, PlayerId);

        SignInAsStranger();
        // A third player takes the identity over from the first: one row is left, and it names the
        // new owner.
        Link(force: true);
        Assert.Equal([PlayerId!], Column("SELECT player FROM identities"));
        Assert.NotEqual(second, first);

        Run(() => Auth.UnlinkAsync(IdentityProvider.PlayerAccount));
        Assert.Empty(Auth.Player!.Identities);
    }

    [Fact]
    public void DeletingAnAccountTakesItsDataWithIt()
    {
        SignIn();
        Run(() => Backend.CloudStorage.SaveFileAsync("save", [1]));
        Run(Auth.DeleteAccountAsync);
        Assert.False(Auth.IsSignedIn);
        Assert.Empty(Column("SELECT name FROM files UNION SELECT player FROM sessions"));
    }

    private void Link(bool force = false)
    {
        if (!Backend.PlayerAccounts.IsSignedIn)
            Run(Backend.PlayerAccounts.StartSignInAsync);
        Run(() => Auth.LinkAsync(IdentityProvider.PlayerAccount, Backend.PlayerAccounts.AccessToken, new LinkOptions(force)));
    }
}
