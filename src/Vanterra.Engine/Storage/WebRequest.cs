namespace Vanterra.Engine.Storage;

/// <summary>A request and, once it is done, its outcome. A routine waits with <c>yield return request;</c>.</summary>
public sealed class WebRequest(string url, string? body, string? contentType)
{
    public string Url => url;

    /// <summary>What is posted; null for a GET.</summary>
    public string? Body => body;

    public string? ContentType => contentType;

    public bool IsDone { get; private set; }

    /// <summary>Why it failed: no connection, the time-out, or an HTTP error status. Null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status { get; private set; }

    public string Text { get; private set; } = "";

    internal void Finish(WebAnswer answer)
    {
        (Status, Text, IsDone) = (answer.Status, answer.Text, true);
        Error = Status is >= 200 and < 300 ? null : $"HTTP {Status}";
    }

    internal void Fail(string error) => (Error, IsDone) = (error, true);
}
