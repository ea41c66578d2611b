/*
 * Builds a root command from the verbs, each made by its own Create, and returns what Invoke gives
 * as the exit code.
 */
using System.CommandLine;

namespace FringeAndFrock.Workshop;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand($"Developer tools for {ShopGame.Title}. None of them touches the player's save.")
        {
            CheckVerb.Create(),
            GridVerb.Create(),
            PlayVerb.Create(),
            ShotsVerb.Create(),
            BenchVerb.Create(),
        }
            .Parse(args)
            .Invoke();
}
