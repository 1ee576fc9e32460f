using System;
using Tovek.Engine.Logging;

namespace Pathwick.Desktop;

/// <summary>Writes the log to the console, each entry after its severity, and errors to the error stream.</summary>
internal sealed class ConsoleLog : ILogSink
{
    public void Write(LogSeverity severity, string message) =>
        (severity == LogSeverity.Error ? Console.Error : Console.Out).WriteLine($"{severity}: {message}");
}
