/*
 * Runs a Kestrel server on loopback for the game to talk to in tests. `Serve` reads a request's
 * whole frame, records it in `Received`, waits for `Held`, checks the signature and lets `Answer`
 * respond. A test points the game at it with `Settings`, whose keys and hashes come from the very
 * certificate and salt used here. `Replies` and `Sends` each replace `Answer`, so the last one
 * assigned is in force.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Mirvex.Tests;

/// <summary>A real HTTPS server on loopback. It checks each request's method and digest, and answers as scripted.</summary>
sealed class TestPeer : IDisposable
{
    const string Salt = "0123456789ABCDEF0123456789ABCDEF01234";

    static readonly X509Certificate2 Certificate = MakeCertificate();

    readonly WebApplication server;

    public TestPeer(bool secure = true)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port, so peers can run side by side; the real one is
        // known only after the start, through `Address`.
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(options =>
                options.Listen(
                    IPAddress.Loopback,
                    0,
                    listener =>
                    {
                        if (secure)
                            listener.UseHttps(Certificate);
                    }
                )
            );
        server = builder.Build();
        // Given a handler, `Run` only registers it as the end of the pipeline and returns; the
        // next line starts the server.
        server.Run(Serve);
        // Started on a pool thread, so that no continuation needs the synchronization context that
        // `Wait` blocks.
        Task.Run(() => server.StartAsync()).Wait();
    }

    public string Address => server.Urls.Single();

    public ServerSettings Settings =>
        new()
        {
            TestMode = false,
            Address = Address + "/{code}",
            SHA_KEY = Salt,
            PUB_KEYS = [Convert.ToHexString(Certificate.GetRSAPublicKey()!.ExportRSAPublicKey())],
            CERT_HASHS = [Convert.ToHexString(SHA1.HashData(Certificate.RawData))],
        };

    public ConcurrentQueue<byte[]> Received { get; } = [];
    public Func<byte[], HttpResponse, Task> Answer { get; set; } = (_, _) => Task.CompletedTask;

    /// <summary>Each request is answered only once this has ended, so that a test can choose the frame an answer lands in.</summary>
    public Task Held { get; set; } = Task.CompletedTask;

    /// <summary>
    /// The code is in bytes 1 and 2, low byte first on little-endian machines: 05 01 reads as 261.
    /// A frame under three bytes throws.
    /// </summary>
    public static ushort CodeOf(byte[] frame) => BitConverter.ToUInt16(frame, 1);

    public static T Read<T>(byte[] frame)
        where T : CProtocolBase, new()
    {
        var request = new T();
        request.ReadFromStream(new BinaryReader(new MemoryStream(frame[5..])));
        return request;
    }

    /// <summary>An answer travels under its request's code, which is not always its class's.</summary>
    public static byte[] Frame(Message answer, ushort code)
    {
        var frame = answer.buildPacket();
        if (answer is not CCommonRespMsg)
            BitConverter.TryWriteBytes(frame.AsSpan(1), code);
        return frame;
    }

    /// <summary>
    /// Never answers: the delay ends only when the request is aborted, by the client or by the
    /// server's stop.
    /// </summary>
    public static Task Silence(byte[] frame, HttpResponse response) =>
        Task.Delay(-1, response.HttpContext.RequestAborted);

    public void Replies(Func<byte[], Message> answer) =>
        Answer = (frame, response) => response.Body.WriteAsync(Frame(answer(frame), CodeOf(frame))).AsTask();

    public void Sends(byte[] body, int status = 200, params (string Name, string Value)[] headers) =>
        Answer = async (_, response) =>
        {
            // Status and headers must be set before the body, since the first write sends them.
            response.StatusCode = status;
            foreach (var (name, value) in headers)
                response.Headers[name] = value;
            await response.Body.WriteAsync(body);
        };

    public void Dispose() => Task.Run(() => server.DisposeAsync().AsTask()).Wait();

    async Task Serve(HttpContext context)
    {
        var request = context.Request;
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        var frame = body.ToArray();
        // Recorded before the wait and the check, so a refused request is in the queue too.
        Received.Enqueue(frame);
        await Held.WaitAsync(context.RequestAborted);
        if (!request.IsHttps || IsSigned(request, frame))
            await Answer(frame, context.Response);
        else
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
    }

    /// <summary>
    /// The path must be the frame's code in decimal, as in /261, and the check header the
    /// upper-case hex SHA-256 of salt, time header and frame, in that order. A peer without TLS
    /// skips this.
    /// </summary>
    static bool IsSigned(HttpRequest request, byte[] frame) =>
        request.Method == "PUT"
        && request.Path == $"/{CodeOf(frame)}"
        && request.Headers["ZarvoCheck"]
            == Convert.ToHexString(
                SHA256.HashData([.. Encoding.ASCII.GetBytes(Salt + request.Headers["ZarvoTime"]), .. frame])
            );

    static X509Certificate2 MakeCertificate()
    {
        using var key = RSA.Create(2048);
        using var made = new CertificateRequest(
            "CN=localhost",
            key,
            HashAlgorithmName.SHA256,
            RSASignaturePadding.Pkcs1
        ).CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Some systems serve TLS only with a key that came from a store.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }
}
