using System;

namespace Tovek.Engine.Logging;

/// <summary>The log of the running stage; any thread may write to it.</summary>
public static class Log
{
    internal static ILogSink? Sink { get; set; }

    public static void Info(string message) => Sink?.Write(LogSeverity.Info, message);

    public static void Warning(string message) => Sink?.Write(LogSeverity.Warning, message);

    public static void Error(string message) => Sink?.Write(LogSeverity.Error, message);

    public static void Error(Exception failure) => Error($"{failure.Message}\n{failure.StackTrace}");
}
