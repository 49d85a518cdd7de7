using System.Net;

namespace Vanterra.Engine.Storage;

/// <summary>Web requests. They leave one at a time in the order made, so an older save never overtakes a newer one.</summary>
public static class Web
{
    public const int TimeoutSeconds = 15;

    /// <summary>How many requests are waiting or under way.</summary>
    public static int Pending => Run.Current.Web.Count;

    public static WebRequest Get(string url) => Run.Current.Web.Add(new(url, null, null));

    public static WebRequest Post(string url, string body, string contentType) =>
        Run.Current.Web.Add(new(url, body, contentType));

    public static WebRequest PostForm(string url, params (string Name, string Value)[] fields) =>
        Post(
            url,
            string.Join('&', fields.Select(f => $"{WebUtility.UrlEncode(f.Name)}={WebUtility.UrlEncode(f.Value)}")),
            "application/x-www-form-urlencoded"
        );
}
