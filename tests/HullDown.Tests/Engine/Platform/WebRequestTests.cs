namespace HullDown.Tests.Engine.Platform;

public sealed class WebRequestTests
{
    /// <summary>
    /// A request to a server that has fallen silent, for the feed or for a picture, as the game closes: the run's end stops it
    /// and waits for it, as it does all its other work beside the game, rather than leave it to its own time limit.
    /// </summary>
    [Theory]
    [InlineData("a whole answer")]
    [InlineData("the first bytes")]
    public void A_request_under_way_as_the_run_ends_ends_with_it(string asked)
    {
        using var server = new LoopbackServer();
        server.Pages["/silent"] = _ => server.Silence();
        var game = TestGame.Empty();
        var address = server.Address + "/silent";
        var limit = TimeSpan.FromMinutes(5);
        var request = asked == "a whole answer" ? WebRequest.Get(address, 1000, limit) : WebRequest.Peek(address, 10, limit);
        game.AwaitNetwork(() => !server.Requests.IsEmpty);

        game.Dispose();

        Assert.True(request.IsDone);
        Assert.Equal(([], "The game is closing."), (request.Bytes, request.Error));
    }
}
