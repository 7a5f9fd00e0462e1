namespace Pelmarino.Device;

/// <summary>Grants on request, and for this run, whatever the configuration doesn't deny. The system asks the player by itself.</summary>
sealed class Permissions(NativeSdk sdk) : NativeClass
{
    readonly HashSet<string> granted = [];

    public PermissionsDelegate? Answerer { get; init; }

    public INativeObject New(INativeObject activity, PermissionsDelegate answerer) =>
        new Permissions(sdk) { Answerer = answerer };

    public bool CheckSelfPermission(string permission) => granted.Contains(permission);

    /// <param name="permissions">Names, joined by ";".</param>
    public void RequestPermissions(string permissions)
    {
        string[] names = permissions.Split(';', StringSplitOptions.RemoveEmptyEntries);
        granted.UnionWith(names.Except(sdk.Configuration.List("deniedPermissions")?.OfType<string>() ?? []));
        Answerer?.Answer(names.Select(name => (name, granted.Contains(name))));
    }
}

/// <summary>Carries the answer to a request to the event hub.</summary>
sealed class PermissionsDelegate : NativeClass
{
    public static INativeObject New() => new PermissionsDelegate();

    internal void Answer(IEnumerable<(string Name, bool IsGranted)> answers) =>
        SdkMessages.ToHub(
            "OnPermissionsRequestResult",
            string.Join(';', answers.Select(answer => $"{answer.Name};{(answer.IsGranted ? "true" : "false")}"))
        );
}
