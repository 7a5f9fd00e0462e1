namespace Pelmarino.Services;

/// <summary>The classes that the SDK expects of its native half. An instance is made by calling "new" on one.</summary>
public static class NativeClasses
{
    public const string ServiceManager = "com.merivel.qarnframework.core.ServiceManager";
    public const string Communication = "com.merivel.kvplugins.kvpcore.KVPCommunicationInterface";
    public const string Permissions = "com.merivel.qarnframework.core.utils.permissions.AndroidPermissionsWrapper";
    public const string PermissionsDelegate = "com.merivel.qarnframework.bridge.PermissionsDelegate";
    public const string Player = "com.pelmarino.engine.Player";
}
