namespace Tovek.Engine.Logging;

/// <summary>Where the lines of the log go.</summary>
public interface ILogSink
{
    void Write(LogSeverity severity, string message);
}
