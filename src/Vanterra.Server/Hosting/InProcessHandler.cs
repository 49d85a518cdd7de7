/*
 * Lets an HttpClient talk to the game server inside the process. SendAsync turns the message into
 * a Request, awaits GameServer.HandleAsync and wraps the Response, while the jar carries cookies
 * from one answer to the next request.
 */
using System.Net;
using Vanterra.Server.Api;

namespace Vanterra.Server.Hosting;

/// <summary>Hands requests straight to the server. Keeps cookies as a socket handler does, unless a request brings its own.</summary>
internal sealed class InProcessHandler(GameServer server) : HttpMessageHandler
{
    private readonly CookieContainer jar = new();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancel)
    {
        Uri address = message.RequestUri!;
        byte[] body = message.Content is null
            ? []
            : await message.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
        // A Cookie header on the message replaces the jar's cookies for this request; the two are
        // not merged.
        string cookies = message.Headers.TryGetValues("Cookie", out IEnumerable<string>? own)
            ? string.Join("; ", own)
            : jar.GetCookieHeader(address);
        bool secure = address.Scheme == Uri.UriSchemeHttps;
        var request = new Request(
            message.Method.Method,
            address.AbsolutePath,
            address.Query,
            cookies,
            secure,
            body,
            IPAddress.Loopback
        );

        Response response = await server.HandleAsync(request).ConfigureAwait(false);

        var answer = new HttpResponseMessage((HttpStatusCode)response.Status)
        {
            RequestMessage = message,
            Content = new ReadOnlyMemoryContent(response.Body),
        };
        answer.Content.Headers.Add("Content-Type", response.ContentType);
        if (response.SetCookie is { } cookie)
        {
            answer.Headers.Add("Set-Cookie", cookie);
            // The jar files the cookie under the request's address, so later requests get it only
            // where its domain and path match.
            jar.SetCookies(address, cookie);
        }
        return answer;
    }

    /// <summary>
    /// Serves synchronous callers by blocking on the async path, whose awaits use
    /// ConfigureAwait(false) and so don't need the blocked thread's context.
    /// </summary>
    protected override HttpResponseMessage Send(HttpRequestMessage message, CancellationToken cancel) =>
        SendAsync(message, cancel).GetAwaiter().GetResult();
}
