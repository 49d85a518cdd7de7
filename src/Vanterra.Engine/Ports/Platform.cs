namespace Vanterra.Engine.Ports;

/// <summary>Everything outside a run: the desktop program gives the real things, tests give their own.</summary>
public sealed class Platform
{
    private readonly Dictionary<Type, object> services = [];

    public required IContent Content { get; init; }
    public required IDevice Device { get; init; }
    public required ILog Log { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public required IWebTransport Web { get; init; }
    public required TimeProvider Clock { get; init; }
    public Func<string, string?> Settings { get; init; } = _ => null;

    /// <summary>Registers a further service under its port, for <see cref="Engine.Device.Service{T}"/>.</summary>
    public Platform Add<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The platform offers no {typeof(T).Name}.");

    /// <summary>The service, or null for one that the platform need not offer.</summary>
    public T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));
}
