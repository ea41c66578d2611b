/*
 * Builds the check command, which gathers the faults of the assembled scenes and of the stage list
 * into one list, prints them with a total, and returns 0 just when there are none, so a script can
 * rely on it.
 */
using System.CommandLine;

namespace FringeAndFrock.Workshop;

internal static class CheckVerb
{
    public static Command Create()
    {
        var command = new Command(
            "check",
            "Assemble every stage, print its rooms and progression, and report faulty wiring."
        );
        command.SetAction(_ =>
        {
            var faults = new StageCheck(Console.Out).Run(Stages.All.Select(stage => stage.Scene));
            faults.AddRange(StageListCheck.Run(Stages.All));
            foreach (var fault in faults)
                Console.WriteLine($"fault: {fault}");
            Console.WriteLine($"{Stages.All.Count} stages, {faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
