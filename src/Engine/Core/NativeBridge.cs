namespace Pelmarino.Engine;

/// <summary>An object or class on the device's side, whose methods are called by name.</summary>
public interface INativeObject
{
    object? Call(string method, params object?[] arguments);
}

/// <summary>The way to the device's own services. A runtime that has one counts as running on a device.</summary>
public interface INativeBridge
{
    /// <summary>The class's static methods, or null when the device has no such class.</summary>
    INativeObject? FindClass(string name);
}

/// <summary>A component that takes the messages which <see cref="Runtime.SendMessage"/> addresses to its entity.</summary>
public interface IMessageReceiver
{
    /// <returns>Whether it knows the method.</returns>
    bool Receive(string method, string text);
}
