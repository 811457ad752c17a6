using OstmereGames.Garage;

namespace HullDown.Content.Screens;

/// <summary>Fills its row with a mark for each tank of the carousel: amber for the shown one, bright for those owned.</summary>
public sealed class CarouselPips : Component
{
    public required GarageMenu Garage;

    private readonly List<Image> pips = [];

    protected override void OnLateFrame()
    {
        while (pips.Count < Garage.Items.Count)
            pips.Add(Object.AddChild(Swatch(Colour.White).Sized(16, 4)).Get<Image>()!);

        for (int i = 0; i < pips.Count; i++)
        {
            Colour resting = Theme.Paper.WithAlpha(Garage.ItemOwned(i) ? 0.9f : 0.25f);
            pips[i].Colour = i == Garage.CurrentItemIndex ? Theme.Amber : resting;
        }
    }
}
