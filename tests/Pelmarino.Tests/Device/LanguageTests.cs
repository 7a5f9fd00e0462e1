/*
 * Checks how the player's locale decides what the game shows: the text table, the language for
 * promotions and the picture in a widget. The locale tests start a bare game and read the result,
 * while the translation test compares the baked text files directly and needs no player.
 */
using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public class LanguageTests
{
    [Theory]
    [InlineData("", true, "en", LumoLanguage.English)]
    [InlineData("zh", true, "zh_hans", LumoLanguage.ChineseSimplified)]
    [InlineData("zh_CN_x", true, "zh_hans", LumoLanguage.English)]
    [InlineData("zh_HK", true, "zh_hant", LumoLanguage.ChineseTraditional)]
    [InlineData("zh-Hant", true, "zh_hant", LumoLanguage.ChineseTraditional)]
    [InlineData("zh_SG", true, "en", LumoLanguage.English)]
    [InlineData("ja_JP", true, "ja", LumoLanguage.Japanese)]
    [InlineData("ko", true, "ko", LumoLanguage.Korean)]
    [InlineData("ru_RU", true, "ru", LumoLanguage.English)]
    [InlineData("zh_TW", false, "zh_hans", LumoLanguage.ChineseSimplified)]
    [InlineData("ru_RU", false, "ru", LumoLanguage.English)]
    public void TheLocaleChoosesTheLanguage(string locale, bool withDevice, string table, LumoLanguage promotions)
    {
        using Player player = BareGame.Start(new() { Locale = locale }, withDevice);
        // The two results are worked out apart and may differ: "zh_CN_x" takes the zh_hans table
        // yet English promotions. The device matters too: "ru_RU" has the ru table with or without
        // it, but "zh_TW" without one gives simplified Chinese.
        Assert.Equal(($"language_{table}", promotions), (Localization.Table, LumoPlatformSpecialSettings.Language));
    }

    [Theory]
    [InlineData("zh_hans")]
    [InlineData("zh_hant")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("ru")]
    public void EveryEnglishTextIsTranslated(string language)
    {
        Dictionary<string, string> english = Table("en"),
            other = Table(language);
        Assert.Equal(english.Keys.Order(), other.Keys.Order());
        // Equal key sets were asserted first, so english[row.Key] can't fail here. Only "txt_"
        // rows must differ from the English; the others may repeat it but not be blank.
        Assert.DoesNotContain(
            other,
            row => row.Value == "" || row.Key.StartsWith("txt_") && row.Value == english[row.Key]
        );

        static Dictionary<string, string> Table(string language) =>
            Localization.Parse(File.ReadAllText($"{HeadlessHost.BakedContent}/texts/language_{language}.txt"));
    }

    [Theory]
    [InlineData("ru_RU", "texture_more_apps")]
    [InlineData("fr_FR", "texture_photo_watermark")]
    [InlineData("ja_JP", null)]
    public void APictureIsTheOneOfTheLanguageOrNone(string locale, string? picture)
    {
        using Player player = BareGame.Start(new() { Locale = locale });
        var widget = new TextureWidget();
        new Entity("Title").With(
            widget,
            new GameLanguagePictureController
            {
                targetEnResName = "texture_photo_watermark",
                targetRusResName = "texture_more_apps",
            }
        );
        player.Step();
        // French falls back to the English picture, while Japanese gets none. Assert.Same compares
        // references, so TryLoad must return the very object the widget holds.
        Assert.Same(picture is null ? null : Resources.TryLoad<Texture>(picture), widget.Texture);
    }
}
