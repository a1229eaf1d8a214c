/*
 * Picks the verb from the first argument and hands the remaining ones to that verb's class, whose
 * result becomes the process's exit code. Problems with the command line end in Fail, which prints
 * the usage text and gives 2, while any other exception gives 1 with its message alone. Scripts
 * can therefore tell a wrong call from a failed run.
 */
using Wanderer.Cli.Verbs;

namespace Wanderer.Cli;

/// <summary>The maintainers' console tool: runs the real game without a window and inspects its data.</summary>
public static class Program
{
    /// <summary>
    /// Printed both for --help and after a usage error. It is kept by hand, so a change to a verb
    /// or its options in the switch below needs a change here too. The indentation of the closing
    /// quotes is cut from every line, which puts "usage:" at the left edge.
    /// </summary>
    private const string Usage = """
        usage: Wanderer.Cli <verb> [options]
          headless --data-dir DIR --frames N [--seed S] [--dt SECONDS] [--content DIR] [--verbose]
              runs the game scene without a window (frames of --dt seconds, above 0 and at most 1;
              default 1/60), closes it as the window would (a last save of every file) and prints
              a one-line JSON summary; the game's errors go to the error stream, with --verbose
              every line of its log
          content-report [--content DIR]
              loads the content folder and prints its item families, locations, enemies and counts as JSON
          simulate --steps N [--auto-farm RUNS] [--seed S] [--skill PERCENT] [--spend none|careful] [--content DIR] [--chart FILE.png]
              plays a careful player through the real rules and prints its progress and fights every 1000 steps;
              skill is the chance that its attacks land on a good box of the timing bar (60 when left out);
              then runs auto-farm RUNS times (each with a premium coin given) and prints each run's yield;
              --spend careful: before each search the player takes its level rewards, learns talents,
              keeps the found-item filter recycling (while their parts are wanted) or selling the rarities
              below its least rare worn item, raises the workbench up to a little above its worn gear's level
              (converting rarer parts down, or the rarest up, where short), buys trader gear that beats its
              worn gear, every 25 steps combines found triples and crafts (or crafts three and combines) the
              item that beats it most, with every part on the first visit after a workbench level, opens 25
              found stashes at the stash keeper, unlocks the premium trader once its coins allow, and with
              premium coins to spare turns the traders' stock a rarity up and runs auto-farm (each at most
              every 250 steps);
              it buys big-talent levels with the rest, the workbench, the traders and the big talents taking
              turns for the money; every line then adds the economy: each stock's flows by sink, the uses of
              each sink, the workbench and big-talent levels, the worn gear and the steps of income the next
              purchase of each kind costs (docs/CONTENT.md)
              --chart draws the run's level and money over the steps and the health each fight cost into FILE.png,
              and with --spend careful the money held, earned and spent and the level into FILE-economy.png
          save dump DIR
              prints the six save files of a data directory as JSON, members by name
          save check DIR
              says whether each save file loads; exits 1 naming each file that is there but does not load
          save export DIR FILE
              writes the whole game of a data directory (save files and the game's own files) into one zip
              archive; exits 1 naming a file that is there but does not load, and writes nothing then
          save import FILE DIR
              checks every file of such an archive and only then replaces the game in DIR with it;
              exits 1 with one line naming the problem and DIR unchanged (also while a game runs on DIR)
          --help
              prints this text
        """;

    public static int Main(string[] args)
    {
        // Must come before the switch, which reads args[0].
        if (args.Length == 0)
            return Fail("no verb given");
        // Looks at every argument, not just the first, so "simulate --help" prints the text and
        // runs nothing.
        if (args.Contains("--help") || args.Contains("-h"))
        {
            // Help that was asked for goes to standard output and counts as success; after an
            // error the same text goes to the error stream.
            Console.WriteLine(Usage);
            return 0;
        }
        try
        {
            // The verb itself is cut off before parsing: "headless --frames 60 --verbose" passes
            // on "--frames 60 --verbose". Only headless names "verbose" as a flag. The save verb
            // gets its arguments unparsed, so "save dump DIR" reaches it as "dump" and "DIR".
            return args[0] switch
            {
                "headless" => HeadlessVerb.Run(CommandLine.Parse(args[1..], flags: "verbose")),
                "content-report" => ContentReportVerb.Run(CommandLine.Parse(args[1..])),
                "simulate" => SimulateVerb.Run(CommandLine.Parse(args[1..])),
                "save" => SaveVerb.Run(args[1..]),
                _ => Fail($"unknown verb '{args[0]}'"),
            };
        }
        catch (UsageException e)
        {
            // Caught ahead of the general handler, so that a UsageException thrown by the parser
            // or a verb gets the usage text and exit code 2.
            return Fail(e.Message);
        }
        catch (Exception e)
        {
            // Shows only the message, without the stack trace or usage text, since the command
            // line was not what failed.
            Console.Error.WriteLine($"error: {e.Message}");
            return 1;
        }
    }

    private static int Fail(string message)
    {
        // Written to the error stream, so that output piped from a verb, such as JSON, stays free
        // of it.
        Console.Error.WriteLine($"error: {message}");
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
