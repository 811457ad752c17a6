/*
 * Checks the life of a Singleton service, using a private Radio whose fields show where an
 * instance came from and how often it was initialised. The first use of Instance makes the
 * service, from a template registered under "Singleton/" and its name if there is one.
 */
namespace HullDown.Tests.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_service_comes_from_its_template_outlives_scenes_and_sends_later_copies_away()
    {
        Resources.Register("Singleton/Radio", new Template("Radio", () => new SceneObject("Radio", new Radio { Channel = 7 })));
        // Kept in a local so that it can still be examined after the scene's duplicate has been
        // removed.
        var copy = new Radio();
        Stage.Register("Field", () => [new SceneObject("Copy", copy)]);
        // Reading UnSafeInstance does not create the service.
        Assert.Null(Radio.UnSafeInstance);

        var radio = Radio.Instance;
        Stage.LoadNow("Field");
        game.Step();

        Assert.Same(radio, Radio.Instance);
        // Channel 7 is set only by the template, so it proves the origin.
        Assert.Equal((7, 1), (radio.Channel, radio.Initialisations));
        Assert.Equal((false, 0), (copy.Exists, copy.Initialisations));
    }

    [Fact]
    public void A_destroyed_service_is_made_anew_and_bare_if_its_template_lacks_it()
    {
        var first = Radio.Instance;
        first.Object.DestroyNow();
        Resources.Register("Singleton/Radio", new Template("Radio", () => new SceneObject("Empty")));

        Assert.NotSame(first, Radio.Instance);
        // Exactly one entry may be logged over both creations.
        Assert.Equal((LogLevel.Warning, "--------------Unable To Load prefab Radio---------------"), Assert.Single(game.Logged));
    }

    private sealed class Radio : OstmereGames.Singleton<Radio>
    {
        public int Channel;
        public int Initialisations;

        protected override void Ini() => Initialisations++;
    }
}
