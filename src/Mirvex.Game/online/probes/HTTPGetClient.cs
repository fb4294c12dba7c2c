/*
 * Runs a GET or POST as a routine that polls a WebExchange and passes the body to the callback as
 * UTF-8 text. The callback also runs, with an empty text, when the address is not an absolute URI.
 */
using System.Net.Http;
using System.Text;

namespace Qor.Net;

/// <summary>Fetches a text from the web. It is empty when the request failed or timed out three times.</summary>
public sealed class HTTPGetClient : SingletonMono<HTTPGetClient>
{
    const int TimeoutSeconds = 10;
    const int Tries = 3;

    public static void SendGet(string uri, Action<string> callback) =>
        Instance.StartRoutine(Fetch(uri, address => new(HttpMethod.Get, address), callback));

    public static void SendPost(string uri, IReadOnlyDictionary<string, string> form, Action<string> callback) =>
        Instance.StartRoutine(
            Fetch(uri, address => new(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(form) }, callback)
        );

    static IEnumerable<Until> Fetch(string uri, Func<Uri, HttpRequestMessage> request, Action<string> callback)
    {
        WebExchange.Reply? reply = null;
        var isAddress = Uri.TryCreate(uri, UriKind.Absolute, out var address);
        for (var i = 0; i < Tries && isAddress && reply == null; i++)
        {
            // Each try needs a new request, because the exchange disposes the one it was given.
            // Leaving the loop body cancels an exchange that timed out.
            using var exchange = new WebExchange(request(address!), TimeoutSeconds);
            yield return Until.True(() => exchange.Result != null || exchange.IsTimedOut);
            // Null only after a timeout. A failed exchange yields a reply with status 0 and no
            // body, which ends the tries.
            reply = exchange.Result;
        }
        var text = Encoding.UTF8.GetString(reply?.Body ?? []);
        Debugger.Log($"length = {text.Length} text = {text}");
        callback(text);
    }
}
