/*
 * Starts missions 1 and 2 in turn and photographs each page of the tutorial that opens over them.
 */
namespace HullDown.Playtest.Stops;

/// <summary>Every page of both tutorials, over its mission.</summary>
internal sealed class TutorialsStop : ITourStop
{
    public string Name => "tutorials";

    public void Visit(Tour tour)
    {
        for (int mission = 1; mission <= 2; mission++)
        {
            using var game = tour.NewGame();
            game.StartMission(mission);
            game.Run(4);
            // Next runs after the picture, and the loop ends once the index has passed the last
            // page.
            for (var lesson = Stage.Find<UIPageSequence>()!; lesson.CurrentIndex < lesson.Pages.Length; lesson.Next())
            {
                game.Run(0.4f);
                tour.Photograph($"tutorial-{mission}-{lesson.CurrentIndex + 1}");
            }
        }
    }
}
