namespace Pelmarino.Services;

/// <summary>What the four ad plug-ins share: a native object that loads and shows, and what to do when it closes.</summary>
/// <param name="sound">Under which name it asks for silence while it shows; null when it doesn't.</param>
abstract class AdPlugin(NativeService native, string showCall, KVPSoundMgr.Caller? sound)
{
    Action<JsonMap?>? onClosed;

    public event Action<bool>? ReadyEvent;

    public bool IsReady() => native.Call("isReady") is true;

    /// <param name="onClosedAction">Gets the closing message; when the native half refuses to show, it gets none at once.</param>
    public bool Show(string location, Action<JsonMap?> onClosedAction)
    {
        onClosed = onClosedAction;
        if (!native.HasImplementation)
            return false;
        bool shows = native.Call(showCall, location) is true;
        if (!shows)
            onClosedAction(null);
        return shows;
    }

    /// <param name="operation">The receiver and its message, for the log.</param>
    public void OnLoaded(string operation, string text)
    {
        JsonMap? message = JsonMap.Parse(text);
        bool loaded = message?.Flag("loaded") == true;
        if (loaded)
            Log.Info($"{operation}: ready");
        else
            Log.Warning($"{operation}: not ready. error - {(message is null ? text : message.Text("error"))}");
        ReadyEvent?.Invoke(loaded);
    }

    public void OnShown() => PauseMusic(true);

    public void OnClosed(string text)
    {
        PauseMusic(false);

        // Taken first, so that a repeated message can't close or reward twice.
        (Action<JsonMap?>? action, onClosed) = (onClosed, null);
        action?.Invoke(JsonMap.Parse(text));
    }

    void PauseMusic(bool pause)
    {
        if (sound is { } caller)
            KVPCore.SoundMgr.PauseGameMusic(pause, caller);
    }
}

/// <summary>Takes an ad plug-in's three messages, under the names that the native half gives them.</summary>
abstract class AdDelegate(AdPlugin plugin, string loaded, string? shown, string closed) : MessageReceiver
{
    protected override Action? Handler(string method, string text) =>
        method == loaded ? () => plugin.OnLoaded($"{GetType().Name}::{method}", text)
        : method == shown ? plugin.OnShown
        : method == closed ? () => plugin.OnClosed(text)
        : null;
}

/// <summary>What showing one ad has earned.</summary>
public sealed record KVPILRDData(
    double Revenue,
    string? Currency,
    string? Precision,
    string? ResponseId,
    string? Network
)
{
    internal static KVPILRDData? From(JsonMap? json) =>
        json is null
            ? null
            : new(
                json.Number("revenue") ?? 0,
                json.Text("currency"),
                json.Text("precision"),
                json.Text("responseId"),
                json.Text("network")
            );
}
