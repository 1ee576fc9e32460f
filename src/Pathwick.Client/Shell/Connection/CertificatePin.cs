using System;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Pathwick.Client.Shell.Connection;

/// <summary>Accepts a server only when its chain ends in the one authority that this build trusts.</summary>
/// <remarks>
/// Any other root, publicly trusted or not, is refused on purpose. The chain handed over by the TLS layer is kept, so that the
/// certificates that the server sent and the usage check stay in force.
/// </remarks>
public sealed class CertificatePin
{
    private readonly X509Certificate2? authority;

    /// <param name="der">The DER form of the authority; an empty or unreadable one refuses every server.</param>
    public CertificatePin(byte[] der)
    {
        try
        {
            authority = der.Length == 0 ? null : X509CertificateLoader.LoadCertificate(der);
        }
        catch (CryptographicException)
        {
            authority = null;
        }
    }

    public bool Validate(X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (authority is null || certificate is null || chain is null ||
            (errors & (SslPolicyErrors.RemoteCertificateNameMismatch | SslPolicyErrors.RemoteCertificateNotAvailable)) != 0)
        {
            return false;
        }

        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.Clear();
        chain.ChainPolicy.CustomTrustStore.Add(authority);
        chain.ChainPolicy.ExtraStore.Add(authority);
        using var server = new X509Certificate2(certificate);
        return chain.Build(server) && chain.ChainElements.Count >= 2 &&
            chain.ChainElements[^1].Certificate.RawDataMemory.Span.SequenceEqual(authority.RawDataMemory.Span);
    }
}
