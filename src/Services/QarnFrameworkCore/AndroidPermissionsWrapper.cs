namespace Pelmarino.Services;

/// <summary>Checks and requests the device's permissions.</summary>
public sealed class AndroidPermissionsWrapper
{
    public const string Camera = "android.permission.CAMERA";
    public const string ReadMediaImages = "android.permission.READ_MEDIA_IMAGES";
    public const string WriteExternalStorage = "android.permission.WRITE_EXTERNAL_STORAGE";

    readonly INativeObject _androidJavaObject;

    AndroidPermissionsWrapper(INativeObject native) => _androidJavaObject = native;

    /// <summary>The answer to a request: the names, and for each whether it was granted.</summary>
    public event Action<string[], bool[]>? OnRequestPermissionsResultEvent;

    /// <summary>Null on a host that has nobody to ask: there is then no permission, and no answer will come.</summary>
    public static AndroidPermissionsWrapper? Instance =>
        Runtime.Current.Find<AndroidPermissionsWrapper>()
        ?? (CreateNativeObject() is { } native ? Runtime.Current.Provide(new AndroidPermissionsWrapper(native)) : null);

    public bool CheckSelfPermission(string permission) =>
        _androidJavaObject.Call("checkSelfPermission", permission) is true;

    /// <summary>Returns at once; subscribe to <see cref="OnRequestPermissionsResultEvent"/> first.</summary>
    public void RequestPermissions(string[]? permissions)
    {
        if (permissions is null)
            Log.Error("java object is not initiated.");
        else
            _androidJavaObject.Call("requestPermissions", string.Join(';', permissions));
    }

    public void PassOnRequestPermissionsResult(string[] permissions, bool[] granted) =>
        OnRequestPermissionsResultEvent?.Invoke(permissions, granted);

    public void OnRequestPermissionsResult(string message)
    {
        var (permissions, granted) = ParseAnswer(message);
        PassOnRequestPermissionsResult(permissions, granted);
    }

    /// <summary>Reads "name;true;name;false". A last name without a flag is dropped.</summary>
    internal static (string[] Permissions, bool[] Granted) ParseAnswer(string message)
    {
        string[][] pairs = [.. message.Split(';').Chunk(2).Where(pair => pair.Length == 2)];
        return (
            Array.ConvertAll(pairs, pair => pair[0]),
            Array.ConvertAll(pairs, pair => bool.TryParse(pair[1], out bool granted) && granted)
        );
    }

    static INativeObject? CreateNativeObject()
    {
        INativeBridge? device = Runtime.Current.Device;
        if (device?.FindClass(NativeClasses.Player)?.Call("currentActivity") is not { } activity)
        {
            Log.Error("failed to get activity java object.");
            return null;
        }
        object? answerer = device.FindClass(NativeClasses.PermissionsDelegate)?.Call("new");
        var native = device.FindClass(NativeClasses.Permissions)?.Call("new", activity, answerer) as INativeObject;
        if (native is null)
            Log.Error("was not able to initiate java object.");
        return native;
    }
}
