/*
 * Builds the play command, which turns its options into a PlayPlan, lets a Playthrough run it, and
 * reports the result as JSON. The exit code is 0 when the run finished without violations and any
 * save that was asked for was written. Saving happens between the run and the report, while the
 * game's session is still undisposed.
 */
using System.CommandLine;
using System.Text.Json;

namespace FringeAndFrock.Workshop;

internal static class PlayVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed gives the same game.",
            Required = true,
        };
        var until = new Option<string>("--until")
        {
            Description = "Stop at the end of this stage.",
            DefaultValueFactory = _ => Stages.Names[^1],
        }.AcceptOnlyFromAmong(Stages.Names);
        var restarts = Count(
            "--restarts",
            "K",
            "Kill the game this many times, and restart it from what had reached the disk."
        );
        var chaos = Count(
            "--chaos",
            "MINUTES",
            "Begin each stage with random taps, drags, pauses, stage changes and failing ads."
        );
        var save = new Option<DirectoryInfo>("--save")
        {
            Description = "Leave the save in this directory.",
            HelpName = "DIR",
        };

        var command = new Command(
            "play",
            "Have a bot play a new game without a window. The last line is the result, as JSON."
        )
        {
            seed,
            until,
            restarts,
            chaos,
            save,
        };
        command.SetAction(given =>
        {
            var plan = new PlayPlan(
                given.GetValue(seed),
                given.GetValue(until)!,
                given.GetValue(restarts),
                given.GetValue(chaos)
            );
            using var game = new Playthrough(plan, Console.Out);
            var report = game.Run();
            // Without --save the left side is true, so TrySave is skipped and the run counts as
            // saved.
            var isSaved = given.GetValue(save) is not { } directory || TrySave(game.Session, directory);
            // Printed even when saving failed, so the result of a long run is not lost with it.
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            return isSaved && report is { Finished: true, Violations: 0 } ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Reports an expected failure by returning false instead of throwing, which lets the caller go
    /// on to print the result. Other exceptions pass through.
    /// </summary>
    private static bool TrySave(Session session, DirectoryInfo directory)
    {
        try
        {
            session.SaveTo(directory);
            return true;
        }
        catch (Exception trouble) when (trouble is IOException or CannotStartException)
        {
            Console.Error.WriteLine(trouble.Message);
            return false;
        }
    }

    /// <summary>
    /// Makes a whole-number option that refuses negatives while the command line is parsed, before
    /// a game is started. Left out, it reads as 0.
    /// </summary>
    private static Option<int> Count(string name, string helpName, string description)
    {
        var option = new Option<int>(name) { Description = description, HelpName = helpName };
        option.Validators.Add(result =>
        {
            // Looks at the text as typed, not at the parsed number: "-3" is refused for its
            // leading dash, while "0" and "3" pass.
            if (result.Tokens.Any(token => token.Value.StartsWith('-')))
                result.AddError($"{name} cannot be negative.");
        });
        return option;
    }
}
