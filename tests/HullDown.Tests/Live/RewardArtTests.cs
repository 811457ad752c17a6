using HullDown.Content.Pictures;

namespace HullDown.Tests.Live;

public sealed class RewardArtTests
{
    // Pictures are only taken when they are drawn, so no test without a window would notice a model that breaks them.
    [Fact]
    public void Every_reward_and_tank_can_be_photographed_and_stands_clear_of_its_frame()
    {
        var tanks = Enum.GetValues<TankType>().Where(tank => tank != TankType.None).Select(tank => RewardArt.Tank($"{tank}"));
        Assert.All(RewardArt.All.Concat(tanks), sprite =>
        {
            var picture = sprite.Texture.Bitmap;
            Assert.InRange(picture.Pixels.Average(pixel => pixel.Alpha / 255.0), 0.15, 0.8);
            Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        });
    }
}
