namespace Qor.Net;

/// <summary>Where a deployment's server is and how it is recognised. The game ships with none, in test mode.</summary>
public sealed record ServerSettings
{
    public bool TestMode { get; init; } = true;

    /// <summary>An HTTPS address, in which "{code}" stands for the message code.</summary>
    public string Address { get; init; } = "";

    /// <summary>The salt of each request's check digest.</summary>
    public string SHA_KEY { get; init; } = "";

    /// <summary>The public keys of the accepted certificates (PKCS#1) in upper-case hexadecimal.</summary>
    public IReadOnlyList<string> PUB_KEYS { get; init; } = [];

    /// <summary>Their SHA-1 thumbprints, in the same form and order.</summary>
    public IReadOnlyList<string> CERT_HASHS { get; init; } = [];

    /// <summary>The host that the latency probes measure.</summary>
    public string ProbeHost { get; init; } = "";
}
