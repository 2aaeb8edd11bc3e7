/*
 * Takes the first argument as the command and the rest as its options, runs it and prints its
 * report as JSON. Only a UsageException is turned into a message, the usage text and exit code 2;
 * other exceptions pass through Main.
 */
using System.Text.Json;
using Twangkeep.Playtest.Commands;
using Twangkeep.Playtest.Players;

namespace Twangkeep.Playtest;

/// <summary>Runs the real game with no window. Every command prints one JSON object as its last line.</summary>
internal static class Program
{
    private const int UsageError = 2;

    /// <summary>
    /// The ranges for arena and level are written here and again in Run, and have to change
    /// together.
    /// </summary>
    private const string Usage = """
        Commands:
          match --arena 1..7 --level 1..4 --seed N --player idle|tapper|skilled
          campaign --seed N
          waves [--out FOLDER]
          bench
          monkey --seed N --frames N
          kill --times N
        """;

    private static int Main(string[] args)
    {
        try
        {
            // The options are read before the command is looked up, so a malformed pair is
            // reported first. With no arguments the command is null and the options are empty.
            var report = Run(args.FirstOrDefault(), new Options(args.Skip(1)));
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            return 0;
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\n{Usage}");
            return UsageError;
        }
    }

    /// <summary>
    /// The reports differ in type, so they are returned as object, and the serializer then goes by
    /// the type each one has at run time.
    /// </summary>
    private static object Run(string? command, Options options) => command switch
    {
        "match" => MatchCommand.Run(
            options.Number("arena", 1, 1, 7), options.Number("level", 1, 1, 4), options.Number("seed", 1), options.Choice("player", Skill.Skilled)),
        "campaign" => CampaignCommand.Run(options.Number("seed", 1), Console.Out),
        "waves" => WavesCommand.Run(options.Text("out", WavesCommand.ShippedFolder)),
        "bench" => BenchCommand.Run(),
        "monkey" => MonkeyCommand.Run(options.Number("seed", 1), options.Number("frames", 100_000)),
        "kill" => KillCommand.Run(options.Number("times", 200)),
        KillCommand.VictimCommand => KillCommand.KeepSaving(options.Text("in", ".")),
        _ => throw new UsageException(command is null ? "No command given." : $"There is no command '{command}'."),
    };
}
