/*
 * Checks a single cloud call from request to reply: the path, headers and body sent, and the one
 * callback that ends it. The call goes to a loopback server, and its reply comes back through the
 * DoOnMainThread queue, so that object must exist and have had a frame before the call.
 */
namespace Brightfall.Game.Tests;

public sealed class ParseCloudCtrlTests
{
    /// <summary>
    /// Only an object under "result" is a success. Null or an array gives "null res", while an
    /// error status, a repeated key, text that is not JSON and silence give "fail".
    /// </summary>
    [Theory]
    [InlineData(200, """{"result":{"a":1}}""", """{"a":1}""")]
    [InlineData(200, """{"result":null}""", "Login null res")]
    [InlineData(200, """{"result":[1]}""", "Login null res")]
    [InlineData(400, """{"code":141,"error":"Wrong key secret-key"}""", "Login fail")]
    [InlineData(200, """{"result":{"a":1,"a":2}}""", "Login fail")]
    [InlineData(200, "<html>", "Login fail")]
    [InlineData(200, null, "Login fail")]
    public void ACallEndsInOneCallbackOnTheMainThread(int status, string? body, string expected)
    {
        using var game = GameRig.StartEmpty();
        using var server = new LoopbackServer(_ => body is null ? null : new(body, status));
        new SceneObject("Queue").Add<DoOnMainThread>();
        game.Step();
        Backends.StartCloud(server.Url + "parse", "APP", "secret-key");
        List<(string, int)> answers = [];

        ParseCloudCtrl.Instance.ParseCloudFuntion(
            "Login", new() { ["limit"] = 3 }, reply => Note(reply.ToJsonString()), Note);
        // Waits a fixed time instead of stopping at the first answer: the silent server needs time
        // to be given up, and a second callback would be caught.
        game.Run(30);

        // Both callbacks go through Note, so this one comparison covers the number of replies, the
        // text and the thread.
        Assert.Equal([(expected, Environment.CurrentManagedThreadId)], answers);
        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/parse/functions/Login", """{"limit":3}"""), (request.Method, request.Path, request.Body));
        Assert.Equal(
            ["X-Parse-Application-Id: APP", "X-Parse-Client-Key: secret-key"],
            request.Headers.AllKeys.Where(name => name![0] == 'X').Select(name => $"{name}: {request.Headers[name]}"));
        // One case has the server repeat the key in its error text, which must not reach the log
        // either.
        Assert.False(game.HasLogged("secret-key"));

        void Note(string answer) => answers.Add((answer, Environment.CurrentManagedThreadId));
    }
}
