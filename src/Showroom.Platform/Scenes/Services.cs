namespace Showroom.Platform.Scenes;

/// <summary>What the host hands to a run of the app, by type: storage, links, the clipboard and the like.</summary>
public sealed class Services : IDisposable
{
    readonly OrderedDictionary<Type, object> services = [];

    /// <summary>Registers a service, in place of any other of its type. It is disposed with the stage.</summary>
    public T Add<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : class, new() => Find<T>() ?? Add(new T());

    public void Dispose()
    {
        foreach (var service in services.Values.Reverse().Distinct().OfType<IDisposable>().ToList())
            Guard.Call(service, static it => it.Dispose());
        services.Clear();
    }
}
