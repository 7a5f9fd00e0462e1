namespace Pelmarino.Device;

/// <summary>Stands where a store's downloader would: the expansion file is the content beside the program.</summary>
sealed class InstalledContent : NativeClass
{
    public static bool RunsOnAndroid() => true;

    /// <summary>There is no store here to show the key to.</summary>
    public static void Initialize(string storeKey) { }

    public static string GetExpansionFolder() => Runtime.Current.Host.Folders.Content;

    /// <exception cref="ContentException">A file is missing or damaged. Nothing could fetch it, so the game ends.</exception>
    public static string GetMainFilePath(string folder)
    {
        Runtime.Current.Content.Verify();
        return folder;
    }
}
