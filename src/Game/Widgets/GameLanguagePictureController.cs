/*
 * Picks one of six resource names by the game's language and loads that picture into the texture
 * widget on the same entity. This happens once, at the start, so a later change of language
 * doesn't reach the widget.
 */
namespace Pelmarino.Game;

/// <summary>Gives its entity's texture widget the picture of the language that the game started in.</summary>
public sealed class GameLanguagePictureController : Component
{
    public string targetEnResName = "",
        targetChsResName = "",
        targetChtResName = "",
        targetJapResName = "",
        targetKorResName = "",
        targetRusResName = "";

    protected override void OnStart()
    {
        TextureWidget widget = Entity.Require<TextureWidget>();
        // English also serves any language without a case of its own.
        widget.Texture = Resources.TryLoad<Texture>(
            GamePluginManager.ShareManager.Language switch
            {
                GameLanguage.ChineseSimplified => targetChsResName,
                GameLanguage.ChineseTraditional => targetChtResName,
                GameLanguage.Japanese => targetJapResName,
                GameLanguage.Korean => targetKorResName,
                GameLanguage.Russia => targetRusResName,
                _ => targetEnResName,
            }
        );
        // Comes after the new texture is set, so that the size follows that picture.
        widget.UseNaturalSize();
    }
}
