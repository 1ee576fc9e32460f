using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Tovek.Engine.Logging;

namespace Tovek.Testing;

/// <summary>Keeps the lines of the log for a test to read.</summary>
public sealed class CapturedLog : ILogSink
{
    private readonly Lock gate = new();
    private readonly List<(LogSeverity Severity, string Message)> lines = [];

    public IReadOnlyList<(LogSeverity Severity, string Message)> Lines
    {
        get
        {
            lock (gate)
            {
                return [.. lines];
            }
        }
    }

    public void Write(LogSeverity severity, string message)
    {
        lock (gate)
        {
            lines.Add((severity, message));
        }
    }

    /// <summary>Claims the errors logged so far, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        lock (gate)
        {
            var errors = lines.Where(line => line.Severity == LogSeverity.Error).Select(line => line.Message).ToList();
            lines.RemoveAll(line => line.Severity == LogSeverity.Error);
            return errors;
        }
    }
}
