namespace Pelmarino.Game;

/// <summary>Asks the device for permissions that the game doesn't have yet, and brings the answer into the frame loop.</summary>
public sealed class PermissionRequest(params string[] wanted)
{
    readonly Lock gate = new();
    readonly AndroidPermissionsWrapper? device = AndroidPermissionsWrapper.Instance;
    bool isAnswered;

    public bool IsGranted => device is not null && wanted.All(device.CheckSelfPermission);

    public bool WasRefused { get; private set; }

    bool IsAnswered
    {
        get
        {
            lock (gate)
                return isAnswered;
        }
    }

    /// <summary>Ends with the answer, and at once when there is nothing or nobody to ask.</summary>
    public Steps Ask()
    {
        WasRefused = device is null;
        if (device is null || IsGranted)
            yield break;
        device.OnRequestPermissionsResultEvent += HandlePermissionRequest;
        device.RequestPermissions(wanted);
        yield return Wait.Until(() => IsAnswered);
    }

    static bool WasPermissionGranted(string permission, string[] permissions, bool[] isGranted) =>
        isGranted.ElementAtOrDefault(Array.IndexOf(permissions, permission));

    void HandlePermissionRequest(string[] permissions, bool[] isGranted)
    {
        device!.OnRequestPermissionsResultEvent -= HandlePermissionRequest;
        lock (gate)
            (isAnswered, WasRefused) = (true, !wanted.All(name => WasPermissionGranted(name, permissions, isGranted)));
    }
}
