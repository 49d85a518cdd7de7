/*
 * Copies an HTTP request into the server's own Request, awaits GameServer.HandleAsync and writes
 * the Response out. Only a POST has its body read; any other method passes on an empty one.
 */
using System.Buffers;
using System.IO.Pipelines;
using System.Net;
using Vanterra.Server.Api;

namespace Vanterra.Server.Hosting;

/// <summary>Carries a request from the web server to the game server, and the answer back.</summary>
internal static class HttpBridge
{
    public static async Task ServeAsync(GameServer server, HttpContext context)
    {
        HttpRequest http = context.Request;
        byte[] body = HttpMethods.IsPost(http.Method) ? await ReadBodyAsync(http.BodyReader) : [];
        Response response = await server.HandleAsync(
            new Request(
                http.Method,
                http.Path.Value ?? "",
                http.QueryString.Value ?? "",
                http.Headers.Cookie,
                http.IsHttps,
                body,
                context.Connection.RemoteIpAddress ?? IPAddress.None
            )
        );

        // Status and headers have to be set before the body is written, because the first write
        // can send them off.
        context.Response.StatusCode = response.Status;
        context.Response.ContentType = response.ContentType;
        context.Response.ContentLength = response.Body.Length;
        context.Response.Headers.CacheControl = "no-store";
        if (response.SetCookie is not null)
            context.Response.Headers.SetCookie = response.SetCookie;
        await context.Response.BodyWriter.WriteAsync(response.Body);
    }

    /// <summary>Stops reading once the body is known to be too large.</summary>
    private static async Task<byte[]> ReadBodyAsync(PipeReader reader)
    {
        // Asking for one byte above the limit lets HandleAsync see that a body is too large and
        // answer 413. A shorter body ends the read early.
        ReadResult read = await reader.ReadAtLeastAsync(Request.LargestBody + 1);
        byte[] body = read.Buffer.ToArray();
        // The bytes are copied before this call, since the reader may reuse the buffer afterwards.
        reader.AdvanceTo(read.Buffer.End);
        return body;
    }
}
