using System.Security.Cryptography.X509Certificates;

namespace Qor.Net;

/// <summary>Accepts only a certificate whose public key and thumbprint are pinned together.</summary>
sealed class CMirvexSSLCertVerify(ServerSettings server)
{
    /// <summary>For the log. The check runs on another thread, so it cannot write there itself.</summary>
    public string? Rejection { get; private set; }

    public bool ValidateCertificate(X509Certificate? certificate)
    {
        if (certificate == null)
            return false;
        var (key, thumbprint) = (certificate.GetPublicKeyString(), certificate.GetCertHashString());
        if (server.PUB_KEYS.Zip(server.CERT_HASHS).Contains((key, thumbprint)))
            return true;
        Rejection = $"!!!!!!!!!SSL[{key}][{thumbprint}] Certificate Info Verify Failed!!!!!!!!!";
        return false;
    }
}
