namespace Tovek.Engine.Logging;

/// <summary>How serious a line of the log is.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
