using System;
using System.Threading;
using System.Threading.Tasks;

namespace Pathwick.Client.Device.Network;

/// <summary>Fetches web resources. The main thread uses it through <see cref="HttpGet"/>.</summary>
public interface IHttp
{
    /// <summary>Completes with any answer, whatever its status, and fails when none comes in time.</summary>
    Task<HttpAnswer> GetAsync(Uri address, CancellationToken cancellation);
}
