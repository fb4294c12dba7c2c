using System.Net.Http;
using System.Net.Http.Headers;
using System.Net.Security;
using System.Threading;

namespace Qor.Net;

/// <summary>One web request on its way. It runs on other threads and touches nothing of the game, which polls it.</summary>
sealed class WebExchange : IDisposable
{
    /// <summary>No answer comes near this, packed or unpacked; a larger one fails.</summary>
    public const int MaxBodyBytes = 1 << 20;

    readonly CancellationTokenSource abort = new();
    readonly Task<Reply> reply;
    readonly int lastFrame;

    /// <param name="pin">Replaces the system's trust in certificates. Redirects would get round it, so they are not followed.</param>
    public WebExchange(HttpRequestMessage request, int timeoutSeconds, RemoteCertificateValidationCallback? pin = null)
    {
        lastFrame = Clock.Frame + timeoutSeconds * Clock.FramesPerSecond;
        var token = abort.Token;
        reply = Task.Run(() => Send(request, pin, token));
    }

    public bool IsTimedOut => Clock.Frame >= lastFrame;

    /// <summary>Null while the request is under way.</summary>
    public Reply? Result => reply.IsCompleted ? reply.Result : null;

    public void Dispose() => abort.Cancel();

    static async Task<Reply> Send(
        HttpRequestMessage request,
        RemoteCertificateValidationCallback? pin,
        CancellationToken abort
    )
    {
        try
        {
            var handler = new SocketsHttpHandler
            {
                AllowAutoRedirect = pin == null,
                SslOptions = { RemoteCertificateValidationCallback = pin },
            };
            using var client = new HttpClient(handler) { MaxResponseContentBufferSize = MaxBodyBytes };
            using var response = await client.SendAsync(request, abort);
            return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(abort), response.Headers);
        }
        catch (Exception error)
        {
            // Sockets, TLS and HTTP each fail in their own way; to the caller all are "no answer".
            return new(0, [], Problem: error.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <param name="Status">0 when no answer came.</param>
    public sealed record Reply(int Status, byte[] Body, HttpResponseHeaders? Headers = null, string Problem = "")
    {
        public bool HasHeader(string name, string value) =>
            Headers != null && Headers.TryGetValues(name, out var values) && values.Contains(value);
    }
}
