using System;
using System.Diagnostics;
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
}

Console.WriteLine(Meter.Heading);
foreach (var loop in (string[])["bare", "engine", "bare", "engine", "bare", "engine"])
{
    using var run = Process.Start("dotnet", [typeof(Meter).Assembly.Location, loop]);
    run.WaitForExit();
    if (run.ExitCode != 0)
    {
        return run.ExitCode;
    }
}

return 0;
