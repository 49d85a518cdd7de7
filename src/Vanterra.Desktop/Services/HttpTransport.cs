/*
 * Sends one request at a time through the handler and returns status and text, whatever the
 * status: a 404 is an answer, not an exception. Cookies from each answer go into the shared
 * container, and the next request to a matching address carries them.
 */
using System.Net;
using System.Net.Http.Headers;
using WebRequest = Vanterra.Engine.Storage.WebRequest;

namespace Vanterra.Desktop.Services;

/// <summary>The game's requests over HTTP. It keeps the cookies itself, so that any handler will do.</summary>
public sealed class HttpTransport(HttpMessageHandler handler) : IWebTransport
{
    private const int MaxAnswerBytes = 16 << 20;

    /// <summary>
    /// An answer beyond 16 MiB makes the send throw, as the client reads the whole body before it
    /// returns.
    /// </summary>
    private readonly HttpClient client = new(handler) { MaxResponseContentBufferSize = MaxAnswerBytes };

    public CookieContainer Cookies { get; } = new();

    public async Task<WebAnswer> Send(WebRequest request, CancellationToken cancel)
    {
        var address = new Uri(request.Url);
        // An empty body still makes a POST; null alone makes a GET.
        using var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (request.Body is not null)
            message.Content = new StringContent(request.Body, MediaTypeHeaderValue.Parse(request.ContentType!));
        if (Cookies.GetCookieHeader(address) is { Length: > 0 } header)
            message.Headers.Add("Cookie", header);

        using var answer = await client.SendAsync(message, cancel).ConfigureAwait(false);
        if (answer.Headers.TryGetValues("Set-Cookie", out var given))
            foreach (string cookie in given)
                Cookies.SetCookies(address, cookie);
        return new((int)answer.StatusCode, await answer.Content.ReadAsStringAsync(cancel).ConfigureAwait(false));
    }
}
