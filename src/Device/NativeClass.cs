using System.Reflection;

namespace Pelmarino.Device;

/// <summary>An object on the device's side. A call of "showToast" reaches its public method <c>ShowToast</c>.</summary>
public abstract class NativeClass : INativeObject
{
    const BindingFlags Callable =
        BindingFlags.Public
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.IgnoreCase
        | BindingFlags.InvokeMethod
        | BindingFlags.DoNotWrapExceptions;

    object? INativeObject.Call(string method, params object?[] arguments) =>
        GetType().InvokeMember(method, Callable, null, this, arguments);
}
