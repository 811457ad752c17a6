/*
 * Checks what EventManager's requests give with no listener and with two, in an empty game made
 * for each test.
 */
namespace HullDown.Tests.Core;

public sealed class EventHubTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_request_has_a_default_and_otherwise_the_last_listeners_answer()
    {
        // Starts at a value other than the expected 1, so a callback that is never run shows.
        var control = -1;
        EventManager.GetCameraControl(_ => Assert.Fail("Nobody answers."));
        EventManager.GetMovementControl(answer => control = answer);
        Assert.Equal((1f, 0f, 1),
            (EventManager.RequestDifficulty(), EventManager.RequestSpecialDamage(SpecialType.Missile), control));

        EventManager.OnRequestDifficulty += () => 2;
        EventManager.OnRequestDifficulty += () => 3;
        Assert.Equal(3, EventManager.RequestDifficulty());
    }
}
