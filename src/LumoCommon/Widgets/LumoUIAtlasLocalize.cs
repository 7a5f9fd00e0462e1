/*
 * Puts the atlas named in the language table under key on the entity's sprite, at the start, at
 * each later enabling and at each language change while enabled. An empty key, a missing entry or
 * a missing sprite leaves the picture alone.
 */
namespace LumoCommon.GlobalCommon;

/// <summary>Gives its entity's sprite the atlas that the language table names under a key.</summary>
public sealed class LumoUIAtlasLocalize : Component
{
    public string key = "";

    /// <summary>
    /// Until OnStart has run, OnEnabled only subscribes, so the first lookup is left to OnStart.
    /// </summary>
    bool mStarted;

    protected override void OnStart()
    {
        mStarted = true;
        Localize();
    }

    protected override void OnEnabled()
    {
        Localization.Changed += Localize;
        if (mStarted)
            Localize();
    }

    protected override void OnDisabled() => Localization.Changed -= Localize;

    void Localize()
    {
        if (key == "" || Localization.Find(key) is not { } atlasName || Entity.Get<SpriteWidget>() is not { } sprite)
            return;
        if (Resources.TryLoad<Atlas>(atlasName) is not { } atlas)
        {
            Log.Warning($"Load Atlas Failed. [{atlasName}] must be placed in Resources folder.");
            return;
        }
        sprite.Atlas = atlas;
        sprite.UseNaturalSize();
    }
}
