using System;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Device.Network;

namespace Pathwick.Client.Shell.Connection;

/// <summary>HTTP GET over the platform's client, with the system's usual certificate checks.</summary>
public sealed class WebGet(TimeSpan timeout) : IHttp, IDisposable
{
    // Made at the first request, so that an app that fetches nothing over HTTP, as it does offline, never sets up the
    // platform's handler and its TLS.
    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = timeout });
    private bool disposed;

    public WebGet()
        : this(TimeSpan.FromSeconds(30))
    {
    }

    public async Task<HttpAnswer> GetAsync(Uri address, CancellationToken cancellation)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        using var answer = await client.Value.GetAsync(address, HttpCompletionOption.ResponseContentRead, cancellation).ConfigureAwait(false);
        var body = await answer.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
        return new HttpAnswer(answer.StatusCode, body);
    }

    public void Dispose()
    {
        disposed = true;
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }
}
