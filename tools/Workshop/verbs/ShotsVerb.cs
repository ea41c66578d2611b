/*
 * Builds the shots command, which runs the chosen tours one after another into a shared album. The
 * first expected failure ends the command with its message and code 1, and pictures saved by then
 * stay in the folder.
 */
using System.CommandLine;

namespace FringeAndFrock.Workshop;

internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var only = new Option<string[]>("--only")
        {
            Description = "Take just these tours.",
            AllowMultipleArgumentsPerToken = true,
        }.AcceptOnlyFromAmong([.. Tours.All.Keys]);
        var command = new Command(
            "shots",
            "Play the game and photograph its rooms, screens and ads. Needs no display."
        )
        {
            folder,
            only,
        };
        command.SetAction(given =>
        {
            try
            {
                // Made inside the try, so a folder that cannot be created is reported like the
                // other failures.
                using var album = new Album(given.GetRequiredValue(folder), Console.Out);
                // The pattern needs at least one element, so a missing or empty --only falls back
                // to all tours in their listed order. Chosen tours run in the order given.
                foreach (var tour in given.GetValue(only) is [_, ..] chosen ? chosen : [.. Tours.All.Keys])
                    Tours.All[tour](album);
                return 0;
            }
            catch (Exception failure)
                when (failure
                        is CannotStartException
                            or ShootException
                            or IOException
                            or UnauthorizedAccessException
                )
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }
}
