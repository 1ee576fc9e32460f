using System;
using System.Threading;
using System.Threading.Tasks;
using Tovek.Engine.Timing;

namespace Pathwick.Client.Device.Network;

/// <summary>A GET that a routine waits for, and that is cancelled when it is disposed of.</summary>
public sealed class HttpGet : IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<HttpAnswer> request;

    public HttpGet(IHttp http, Uri address) => request = http.GetAsync(address, cancellation.Token);

    /// <summary>Ends in a later frame, even if the answer is there at once.</summary>
    public Wait Completion => Wait.For(request);

    /// <summary>Null when there was no answer at all.</summary>
    public HttpAnswer? Answer => request.IsCompletedSuccessfully ? request.Result : null;

    /// <summary>Why there was no answer.</summary>
    public string Failure => request.Exception?.InnerException?.Message ?? "The request timed out";

    public void Dispose()
    {
        cancellation.Cancel();
        cancellation.Dispose();
    }
}
