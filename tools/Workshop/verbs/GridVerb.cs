/*
 * Builds the grid command, which buys out the chosen stage without a bot and prints the points
 * that the game's own RewardItemPointsManager then finds.
 */
using System.CommandLine;

namespace FringeAndFrock.Workshop;

internal static class GridVerb
{
    public static Command Create()
    {
        var stage = new Argument<string>("STAGE") { Description = "The stage's scene." }.AcceptOnlyFromAmong(
            Stages.Names
        );
        var command = new Command(
            "grid",
            "Print the places (x z) of a fully bought stage where a pick-up could lie."
        )
        {
            stage,
        };
        command.SetAction(given =>
        {
            using var session = Session.InStage(given.GetRequiredValue(stage));
            Shortcuts.BuyEverything(session);
            var grid = Scenes.Find<RewardItemPointsManager>()!;
            // Called after the buying, so that the points are worked out with the bought things in
            // place.
            grid.AutoInit();
            foreach (var point in grid.emitPoints)
                Console.WriteLine($"{point.Position.X:0.##} {point.Position.Z:0.##}");
            // Sent to the error stream, which keeps the total apart from the coordinates.
            Console.Error.WriteLine($"{grid.emitPoints.Count} points");
        });
        return command;
    }
}
