namespace FringeAndFrock.Engine;

/// <summary>The outside services that a host hands to a game, by interface.</summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> byInterface = [];

    public static T Get<T>()
        where T : class =>
        Runtime.Current.Host.Services.byInterface.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    /// <summary>Offers <paramref name="service"/> in place of any earlier one of its interface.</summary>
    public Services With<T>(T service)
        where T : class
    {
        byInterface[typeof(T)] = service;
        return this;
    }
}
