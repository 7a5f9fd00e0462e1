namespace Pelmarino.Device;

/// <summary>One thing that a promotion shows.</summary>
sealed record PromotionEntry(Texture Picture, string Title, string Link);

/// <summary>The entries that the configuration lists for one place, ready to show once their pictures have come.</summary>
sealed class Promotions(string showCall, string loadedMessage, string? shownMessage, string closedMessage)
    : INativeObject
{
    const int LongestPictureSide = 768;

    // The more-apps button asks in every frame, and an answer must not allocate.
    static readonly object Yes = true,
        No = false;

    List<PromotionEntry> entries = [];
    string title = "";

    bool IsReady => entries.Count > 0 && !PromotionPanel.IsOpen;

    public static Promotions AtSessionStart() =>
        new("show", "OnCrossPromotionReady", "OnCrossPromotionShown", "OnCrossPromotionClosed");

    public static Promotions Stand() => new("showStand", "OnPromotionLoaded", null, "OnPromotionClosed");

    public object? Call(string method, params object?[] arguments) =>
        method == "isReady" ? (IsReady ? Yes : No)
        : method == showCall ? Show()
        : throw new MissingMethodException(nameof(Promotions), method);

    /// <summary>An entry whose picture can't be had is left out.</summary>
    public Steps Load(JsonMap? section)
    {
        title = section?.Text("title") ?? "";
        if (section?.List("entries") is not [_, ..] listed)
            yield break;
        List<PromotionEntry> loaded = [];
        foreach (var (entry, download) in listed.OfType<JsonMap>().Select(entry => (entry, Fetch(entry))).ToArray())
        {
            yield return Wait.Until(() => download.IsDone);
            if (Pixels.Decode(download.Bytes, LongestPictureSide) is { } pixels)
                loaded.Add(new(new(pixels), entry.Text("title") ?? "", entry.Text("link") ?? ""));
            else
                Log.Warning($"Promotions::Load: {entry.Text("picture")}: {download.Error ?? "It is no picture."}");
        }
        entries = loaded;
        SendLoaded();
    }

    /// <summary>Offers the entries again, as for a new session.</summary>
    public void Announce()
    {
        if (entries.Count > 0)
            SendLoaded();
    }

    /// <summary>A picture is a web address, or the name of one of the game's own textures.</summary>
    static Download Fetch(JsonMap entry)
    {
        string picture = entry.Text("picture") ?? "";
        ContentFolder content = Runtime.Current.Content;
        string? texture = content.Find($"textures/{picture}.png");
        return new(
            texture is not null ? LumoPlatformSpecialSettings.LocalPathProtocalHeader + content.FullPath(texture)
            : Download.IsWebAddress(picture) ? picture
            : ""
        );
    }

    void SendLoaded() =>
        SdkMessages.ToPlugins(
            loadedMessage,
            new() { ["loaded"] = entries.Count > 0, ["error"] = entries.Count > 0 ? "" : "No entry has a picture." }
        );

    bool Show()
    {
        if (!IsReady)
            return false;
        PromotionPanel.Open(title, entries, () => SdkMessages.ToPlugins(closedMessage));
        if (shownMessage is not null)
            SdkMessages.ToPlugins(shownMessage);
        return true;
    }
}
