/*
 * Checks which addresses the game hands to the host for opening. The host records them in
 * OpenedUrls, so the tests compare that list. The three links come from two methods of
 * GamePluginManager and from its mAppLinkUrl, which goes through the same OpenUrl that the refusal
 * test feeds directly.
 */
using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public class LinkTests
{
    [Fact]
    public void ByDefaultTheThreeLinksOpenPagesOfTheGameThatLoadNothing()
    {
        using Player player = BareGame.Start();
        OpenAllLinks();
        Assert.Equal(3, player.Host.OpenedUrls.Distinct().Count());
        // LocalPath needs file addresses, and a page without "//" holds no absolute web address to
        // load from.
        Assert.All(
            player.Host.OpenedUrls,
            url => Assert.DoesNotContain("//", File.ReadAllText(new Uri(url).LocalPath))
        );
    }

    [Fact]
    public void TheSettingsCanSendThemToTheWeb()
    {
        var settings = new Settings { PublisherSite = "https://example.org/", StoreAddress = "http://example.org/app" };
        using Player player = BareGame.Start(new() { Settings = settings });
        OpenAllLinks();
        Assert.Equal(
            [
                "https://example.org/privacy_policy_none_multiview.html",
                "https://example.org/terms_of_use_none_multiview.html",
                "http://example.org/app?id=com.orvendal.pelmarino",
            ],
            player.Host.OpenedUrls
        );
    }

    [Fact]
    public void NothingElseIsEverOpened()
    {
        using Player player = BareGame.Start();
        // Each entry is refused for its own reason: "pages/../manifest.txt" starts in the pages
        // folder but leaves it, "pages/none.html" names no page, and the language file is no page.
        string?[] addresses =
        [
            null,
            "",
            "--help",
            "/bin/sh",
            "file:///etc/passwd",
            "javascript:alert(1)",
            "ftp://example.org",
            "pages/../manifest.txt",
            "pages/none.html",
            "texts/language_en.txt",
        ];
        foreach (string? address in addresses)
            LumoPlatformSpecialSettings.OpenUrl(address);
        Assert.Empty(player.Host.OpenedUrls);
    }

    static void OpenAllLinks()
    {
        GamePluginManager.ShareManager.ShowForParents();
        GamePluginManager.ShareManager.ShowTermsOfUse();
        LumoPlatformSpecialSettings.OpenUrl(GamePluginManager.ShareManager.mAppLinkUrl);
    }
}
