/*
 * Runs one loop when the arguments name it, and otherwise the whole comparison. The comparison
 * starts this same program as child processes, three rounds of the four loops and the press, then
 * three matches, and picks its figures out of each child's last line by position. It sets the
 * medians against fixed limits and exits with 0 when all hold, 3 when one does not, and 1 as soon
 * as a child fails.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using Pathwick.WindowBenchmark;

// Each loop gets a process of its own, so that its start-up and its memory are its own too.
switch (args)
{
    case ["bare"]:
        using (var loop = new BareLoop())
        {
            loop.Run();
        }

        return 0;
    case ["engine"]:
        return EngineLoop.Run();
    case ["app", var quadFile]:
        return AppTour.Run(quadFile);
    case ["replay", var quadFile]:
        using (var loop = new ReplayLoop(QuadDump.Read(quadFile)))
        {
            loop.Run();
        }

        return 0;
    case ["match"]:
        return MatchFrames.Run();
    case ["press"]:
        return GameTestPress.Run(serverDelay: null);
    case ["press", var delay]:
        return GameTestPress.Run(float.Parse(delay, CultureInfo.InvariantCulture));
}

// The process id in the name keeps two comparisons that run at once from sharing a file.
var quads = Path.Combine(Path.GetTempPath(), $"pathwick-quads-{Environment.ProcessId}.bin");
var rows = new Dictionary<string, List<double[]>>();
var longestMatchFrames = new List<double>();
var playableAfterPress = new List<double>();
Console.WriteLine(Meter.Heading);
try
{
    for (var round = 0; round < 3; round++)
    {
        // The order matters: the app writes the quads file that the replay after it reads.
        foreach (var loop in (string[][])[["bare"], ["engine"], ["app", quads], ["replay", quads]])
        {
            if (Child(loop) is not { } row)
            {
                return 1;
            }

            var cells = row.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            rows.TryAdd(cells[0], []);
            // A row such as "bare 0.50 ms 400 ms 90 MB" splits with its units as cells of their
            // own, so the numbers are cells 1, 3 and 5. A change to the meter's row must keep
            // these places.
            rows[cells[0]].Add([Number(cells[1]), Number(cells[3]), Number(cells[5])]);
        }

        if (Child(["press"]) is not { } press)
        {
            return 1;
        }

        // The line ends in a number and "ms", so the number is the last cell but one.
        playableAfterPress.Add(Number(press.Split(' ', StringSplitOptions.RemoveEmptyEntries)[^2]));
    }

    // A match too is played three times, as one longest frame alone says little on a busy machine.
    for (var round = 0; round < 3; round++)
    {
        if (Child(["match"]) is not { } match)
        {
            return 1;
        }

        // The line begins "match longest frame 12.34 ms", which puts the number in cell 3.
        longestMatchFrames.Add(Number(match.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3]));
    }
}
finally
{
    // This runs on the early returns too, and deleting a file that was never written does no harm.
    File.Delete(quads);
}

// The median of the three runs of each loop.
double Median(string loop, int figure) => rows[loop].Select(cells => cells[figure]).Order().ElementAt(1);

// Positions in the arrays stored for each row above, in the same order.
const int Frame = 0, FirstFrame = 1, PeakMemory = 2;
Console.WriteLine();
Console.WriteLine("figure                                     measured           limit   holds");
var verdicts = new[]
{
    Verdict("widgets' frame / bare loop's", Median("engine", Frame) / Median("bare", Frame), 1.5, "x"),
    Verdict("first frame / bare window's", Median("app", FirstFrame) / Median("bare", FirstFrame), 2, "x"),
    Verdict("peak memory / bare window's", Median("app", PeakMemory) / Median("bare", PeakMemory), 1.75, "x"),
    Verdict("busiest screen's frame / same quads bare", Median("app", Frame) / Median("replay", Frame), 1.5, "x"),
    Verdict("longest frame of a match, no drawing", longestMatchFrames.Order().ElementAt(1), 16, " ms"),
    Verdict("game test pressed to a playable board", playableAfterPress.Order().ElementAt(1), 1000, " ms"),
};
// The array has already been built, so each verdict is printed even when an early one fails.
return verdicts.All(holds => holds) ? 0 : 3;

static bool Verdict(string figure, double measured, double limit, string unit)
{
    // A figure equal to its limit still holds.
    var holds = measured <= limit;
    Console.WriteLine($"{figure,-40}{measured,10:0.00}{unit,-3}{limit,10:0.00}{unit,-3}  {(holds ? "yes" : "NO")}");
    return holds;
}

static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

// Runs a loop in a process of its own and passes on what it prints; its last line is its row of figures.
static string? Child(string[] arguments)
{
    var start = new ProcessStartInfo("dotnet", [typeof(Meter).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
    using var run = Process.Start(start)!;
    var lines = new List<string>();
    // The output is read to its end before the wait, as a child blocked on a full pipe would never
    // exit.
    while (run.StandardOutput.ReadLine() is { } line)
    {
        Console.WriteLine(line);
        lines.Add(line);
    }

    run.WaitForExit();
    // Null stands for a failed child: a non-zero exit code, or no output to take a row from.
    return run.ExitCode == 0 && lines.Count > 0 ? lines[^1] : null;
}
