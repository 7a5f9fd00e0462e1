namespace Pelmarino.Services;

/// <summary>A plug-in's object in the native half, asked for until it comes and then kept.</summary>
/// <param name="includedFlag">The switch that can leave the plug-in out of the game, if it has one.</param>
sealed class NativeService(string plugin, string getter, string? includedFlag = null, string noun = "native")
{
    INativeObject? native;
    bool hasMissedDevice;

    public bool IsIncluded => includedFlag is null || KVPCore.IncludedServices.Includes(includedFlag);

    /// <summary>False only where there is no device to ask. A plug-in that is left out does answer, with "no".</summary>
    public bool HasImplementation
    {
        get
        {
            if (!IsIncluded || KVPCore.Impl is not null)
                return true;
            if (!hasMissedDevice)
                Log.Error($"{plugin}::Impl: failed to create native impl");
            hasMissedDevice = true;
            return false;
        }
    }

    /// <summary>Null without an answer.</summary>
    public object? Call(string method, params object?[] arguments)
    {
        if (!IsIncluded || !HasImplementation)
            return null;
        native ??= KVPCore.Impl!.GetServiceJavaObject(getter);
        if (native is null)
            Log.Error($"{plugin}::AndroidImpl: failed to get {noun} instance.");
        return native?.Call(method, arguments);
    }
}
