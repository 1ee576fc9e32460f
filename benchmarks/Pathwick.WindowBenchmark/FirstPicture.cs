using System;

namespace Pathwick.WindowBenchmark;

/// <summary>The window's log line that follows the presentation of its first picture, which ends the first frame.</summary>
internal static class FirstPicture
{
    public static bool IsReported(string message) => message.StartsWith("The window is open at ", StringComparison.Ordinal);
}
