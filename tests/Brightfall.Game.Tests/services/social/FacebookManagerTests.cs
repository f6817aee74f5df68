/*
 * Checks the social account in its two forms: a local one, used when no graph address is set, and
 * one that talks to a graph server over HTTP. UseServer must come before SignIn, which initialises
 * the manager and logs in. Answer turns a callback method into a plain call by running the game
 * until the reply arrives. Several tests also make sure that the access token does not reach the
 * log.
 */
namespace Brightfall.Game.Tests;

public sealed class FacebookManagerTests : IDisposable
{
    private const string Token = "secret-token";

    private readonly GameRig game = GameRig.StartEmpty();
    /// <summary>
    /// The same profile answers every request by default; the posts accept it as success too, since
    /// it reports no error.
    /// </summary>
    private readonly LoopbackServer server = new(_ => new($$"""{"id":"42","name":"Ada","access_token":"{{Token}}"}"""));

    private static FacebookManager Social => FacebookManager.Instance;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void ALoginBeforeInitialisationFails()
    {
        // Init has not been called, so the login answers with the failure code -101 instead of
        // leaving the caller waiting.
        Assert.Equal(-101, Answer<CallbackFromFacebook>(Social.FBLogin).result_code);
        Assert.False(Social.IsLogin());
    }

    [Fact]
    public void TheLocalAccountStaysSignedInHasNoFriendsAndCannotPost()
    {
        SignIn();
        // The login is stored: after the restart the account is signed in without another call to
        // Init or FBLogin.
        game.Restart();
        Assert.True(Social.IsLogin());

        // The friend list comes back empty, not null, while the posting calls answer with false or
        // a failure code. None of them leaves the callback unanswered.
        Assert.Empty(Answer<FBFriendQuery?>(done => Social.InitFriendFBList(done))!.data!);
        Assert.False(Answer<bool>(done => Social.SubmitScore(5, done)));
        Assert.False(Answer<bool>(done => Social.Invite(["7"], done)));
        Assert.False(Answer<bool>(done => Social.Share("", "https://example.org/", "", "", "", "", done)));
        Assert.Equal(-104, Answer<CallbackFromFacebook>(Social.RequestPublishAction).result_code);
        Assert.False(game.UsedRealHttp);

        Social.FBLogout();
        // Signing out must be stored too, or the restart would bring the account back.
        game.Restart();
        Assert.False(Social.IsLogin());
    }

    [Fact]
    public void GraphRequestsCarryTheTokenInAHeaderAlone()
    {
        UseServer();
        SignIn();

        Answer<object>(Social.InitInformationFacebook);
        Assert.True(Answer<bool>(done => Social.SubmitScore(120, done)));
        Assert.True(Answer<bool>(done => Social.Invite(["7", "8"], done)));
        Assert.True(Answer<bool>(done => Social.ShareFeedWithScreenShot("Look", done, 0.1f)));

        // The served profile has no email, which leaves the property null without failing the
        // request.
        Assert.Equal(("42", "Ada", null), (Social.UserID, Social.UserDisplayName, Social.UserEmail));
        var requests = server.Requests.ToList();
        // The first request comes from the login inside SignIn, the others from the four calls
        // above, in their order.
        Assert.Equal(
            [
                "GET /v1/me?fields=id",
                "GET /v1/me?fields=id,name,email,first_name,middle_name,last_name,location",
                "POST /v1/me/scores",
                "POST /v1/me/apprequests",
                "POST /v1/me/photos",
            ],
            requests.Select(request => $"{request.Method} {request.Path}"));
        // The paths listed above are complete, so they also show that the token is not passed in
        // the query.
        Assert.All(requests, request => Assert.Equal($"Bearer {Token}", request.Headers["Authorization"]));
        Assert.Equal("score=120", requests[2].Body);
        // The two ids are joined with a comma, which form encoding writes as %2C.
        Assert.Contains("to=7%2C8&data=INVITE", requests[3].Body);
        // The picture travels as a multipart body. The option (?s) lets the dot match line breaks,
        // so the pattern can span the parts.
        Assert.Matches(@"(?s)name=image; filename=velbrook\.png.*PNG.*name=message\s+Look", requests[4].Body);
        Assert.False(game.HasLogged(Token));
    }

    /// <summary>
    /// An error object or "success":false counts as failure even with status 200, and so does a
    /// null body, for which the server sends no answer. The first case repeats the token in its
    /// message to show that server errors are not logged with it.
    /// </summary>
    [Theory]
    [InlineData(401, $$$"""{"error":{"message":"Bad token {{{Token}}}"}}""")]
    [InlineData(200, """{"error":{}}""")]
    [InlineData(200, """{"success":false}""")]
    [InlineData(200, "<html>")]
    [InlineData(200, null)]
    public void AnErrorGarbageOrSilenceIsReportedAsFailure(int status, string? body)
    {
        UseServer();
        SignIn();
        // Changed only after SignIn, which needs a good answer to succeed.
        server.Answer = _ => body is null ? null : new(body, status);
        List<object> answers = [];

        Social.SubmitScore(5, done => answers.Add(done));
        Social.FBLogin(login => answers.Add(login.result_code));
        // Both requests are under way before either reply is awaited. The score reports failure as
        // false, the login as -101.
        game.RunUntil(() => answers.Count == 2);

        Assert.Equal([-101, false], answers.ToHashSet());
        Assert.False(game.HasLogged(Token));
    }

    private void UseServer() =>
        Backends.Settings = new ServiceSettings { socialGraphUrl = server.Url + "v1", socialAccessToken = Token };

    private void SignIn()
    {
        // Init has to come first; a login without it fails with -101.
        Social.Init();
        Assert.Equal(1, Answer<CallbackFromFacebook>(Social.FBLogin).result_code);
    }

    private T Answer<T>(Action<Action<T>> ask)
    {
        List<T> answers = [];
        ask(answers.Add);
        game.RunUntil(() => answers.Count > 0);
        // Also fails if the callback was called more than once by then.
        return Assert.Single(answers);
    }
}
