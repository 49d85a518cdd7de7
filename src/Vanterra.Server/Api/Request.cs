using System.Net;

namespace Vanterra.Server.Api;

/// <summary>An HTTP request, as far as the server cares, whichever way it came in.</summary>
/// <param name="Client">The address that it came from.</param>
internal sealed record Request(
    string Method,
    string Path,
    string Query,
    string? Cookies,
    bool Secure,
    ReadOnlyMemory<byte> Body,
    IPAddress Client
)
{
    /// <summary>Several times the log of the largest battle.</summary>
    public const int LargestBody = 128 * 1024;
}
