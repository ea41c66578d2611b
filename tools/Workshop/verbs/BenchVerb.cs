/*
 * Builds the bench command, which runs the benchmark and turns its outcome into an exit code. The
 * three expected kinds of failure become a message on the error stream and code 1; other
 * exceptions are not caught here.
 */
using System.CommandLine;
using System.Text.Json;

namespace FringeAndFrock.Workshop;

internal static class BenchVerb
{
    public static Command Create()
    {
        var command = new Command(
            "bench",
            "Measure the last stage, fully bought and busy, in a 540x960 window. The last line is the figures, as JSON."
        );
        command.SetAction(_ =>
        {
            try
            {
                // Run finishes before WriteLine is called, so its progress lines come before the
                // JSON.
                Console.WriteLine(
                    JsonSerializer.Serialize(Bench.Run(Console.Out), JsonSerializerOptions.Web)
                );
                return 0;
            }
            catch (Exception failure)
                when (failure is CannotStartException or ChangesLostException or BenchException)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }
}
