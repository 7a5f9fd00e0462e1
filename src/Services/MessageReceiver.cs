namespace Pelmarino.Services;

/// <summary>A component that takes the named messages of the SDK's native half.</summary>
public abstract class MessageReceiver : Component, IMessageReceiver
{
    public bool Receive(string method, string text)
    {
        Action? handler = Handler(method, text);
        handler?.Invoke();
        return handler is not null;
    }

    /// <summary>What to do for a message; null for one that isn't this receiver's.</summary>
    protected abstract Action? Handler(string method, string text);
}
