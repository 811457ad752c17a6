using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace HullDown.Harness;

/// <summary>For scripts in which the game talks to a <see cref="LoopbackServer"/>.</summary>
public static class ScriptedNetwork
{
    public const string FeedPath = "/loadmoregames.php";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>One banner of the promotion feed. Its pictures are asked for at "/name.png" and "/name-icon.png".</summary>
    public static string Banner(
        this LoopbackServer server,
        string name,
        bool featured = false,
        string colour = "",
        string? link = null,
        string textColour = "FFFFFF") =>
        $"<banner><packed>com.example.{name}</packed><name>{name}|Free</name>"
        + $"<link>{link ?? "https://example.org/?a=1&b=2"}</link>"
        + $"<icon>{server.Address}/{name}-icon.png</icon><image>{server.Address}/{name}.png</image><color>{colour}</color>"
        + $"<tcolor>{textColour}</tcolor><adid>7</adid><featured>{(featured ? 1 : 0)}</featured>"
        + "<btext>Play now</btext><text></text></banner>";

    /// <summary>
    /// Runs frames with the calendar held still, so that no time limit passes however slow this machine's network is.
    /// </summary>
    public static void AwaitNetwork(
        this TestGame game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience)
                throw new PlayFailure($"Waited in vain for {what}");
            game.Runtime.Step();
        }
    }
}
