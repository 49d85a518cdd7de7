/*
 * Issues and checks the cookie that keeps a player signed in, with no session kept on the server.
 * Token makes "id.signature" from the id and the key, CookieFor wraps it for the browser, and
 * PlayerOf makes the token again for the claimed id and compares. Another key makes the cookies
 * already handed out worthless.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Vanterra.Server.Api;

/// <summary>The sign-in cookie: a player's id, signed with the database's key, so that it outlives a restart.</summary>
internal sealed class SignIn(byte[] key)
{
    private const string Prefix = "vanterra_player=";
    private const int YearInSeconds = 365 * 24 * 60 * 60;

    /// <summary>The value of a Set-Cookie header.</summary>
    public string CookieFor(int player, bool secure) =>
        $"{Prefix}{Token(player)}; Path=/; Max-Age={YearInSeconds}; HttpOnly; SameSite=Strict{(secure ? "; Secure" : "")}";

    /// <summary>The player whom a Cookie header proves.</summary>
    public int? PlayerOf(string? header)
    {
        foreach (string cookie in header?.Split(';', StringSplitOptions.TrimEntries) ?? [])
        {
            if (!cookie.StartsWith(Prefix, StringComparison.Ordinal))
                continue;
            ReadOnlySpan<char> token = cookie.AsSpan(Prefix.Length);
            // For "7.abc" this is "7". Without a dot IndexOf gives -1, Max makes it 0, and the
            // empty id fails to parse.
            ReadOnlySpan<char> id = token[..Math.Max(0, token.IndexOf('.'))];
            // The whole token is compared, not just the signature, so "07" with the signature of 7
            // fails: Token writes the id as "7".
            if (int.TryParse(id, CultureInfo.InvariantCulture, out int player) && Same(token, Token(player)))
                return player;
        }
        return null;
    }

    private string Token(int player)
    {
        string id = player.ToString(CultureInfo.InvariantCulture);
        return $"{id}.{Base64Url.EncodeToString(HMACSHA256.HashData(key, Encoding.ASCII.GetBytes(id)))}";
    }

    /// <summary>
    /// Takes equally long wherever the first difference lies, so timing doesn't tell how much of a
    /// signature was right.
    /// </summary>
    private static bool Same(ReadOnlySpan<char> left, ReadOnlySpan<char> right) =>
        CryptographicOperations.FixedTimeEquals(MemoryMarshal.AsBytes(left), MemoryMarshal.AsBytes(right));
}
