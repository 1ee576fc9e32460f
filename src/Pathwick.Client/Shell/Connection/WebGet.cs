using System;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Device.Network;

namespace Pathwick.Client.Shell.Connection;

/// <summary>HTTP GET over the platform's client, with the system's usual certificate checks.</summary>
public sealed class WebGet(TimeSpan timeout) : IHttp, IDisposable
{
    private readonly HttpClient client = new() { Timeout = timeout };

    public WebGet()
        : this(TimeSpan.FromSeconds(30))
    {
    }

    public async Task<HttpAnswer> GetAsync(Uri address, CancellationToken cancellation)
    {
        using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseContentRead, cancellation).ConfigureAwait(false);
        var body = await answer.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
        return new HttpAnswer(answer.StatusCode, body);
    }

    public void Dispose() => client.Dispose();
}
