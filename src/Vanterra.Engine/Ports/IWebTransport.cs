namespace Vanterra.Engine.Ports;

public readonly record struct WebAnswer(int Status, string Text);

/// <summary>Carries one HTTP request, and keeps and returns cookies. The task fails when no answer can be had.</summary>
public interface IWebTransport
{
    Task<WebAnswer> Send(WebRequest request, CancellationToken cancel);
}
