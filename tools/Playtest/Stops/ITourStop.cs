namespace HullDown.Playtest.Stops;

/// <summary>One area of the game to photograph. The tour finds every class that implements this.</summary>
internal interface ITourStop
{
    string Name { get; }

    void Visit(Tour tour);
}
