/*
 * Finds content files by type and name, parses each on first request and keeps the result for
 * later ones. The static methods lead through `TryLoad` to the runtime's `ResourceCache`, which
 * answers from memory or reads the file; `Load` adds a report when nothing comes back. Sprites and
 * templates take their own routes: a sprite is looked up in its atlas, a template among those
 * registered beforehand. Assets stay until `Unload` or `ReleaseUnused` drops them, the latter
 * after asking the components in the entity tree what they hold.
 */
using System.Globalization;
using System.Text.Json;

namespace Pelmarino.Engine;

/// <summary>The built-in resources, by name. Asking for one that is missing is a fault, and gives null.</summary>
public static class Resources
{
    static ResourceCache Cache => Runtime.Current.Shared<ResourceCache>();

    /// <summary>How many assets are loaded.</summary>
    public static int LoadedCount => Cache.Loaded.Count;

    public static Texture? Texture(string name) => Load<Texture>(name);

    public static Atlas? Atlas(string name) => Load<Atlas>(name);

    public static Model? Model(string name) => Load<Model>(name);

    public static Sound? Sound(string name) => Load<Sound>(name);

    public static Shader? Shader(string name) => Load<Shader>(name);

    public static Template? Template(string name) => Load<Template>(name);

    /// <summary>A sprite of any built-in atlas.</summary>
    public static Sprite? Sprite(string name) => Load<Sprite>(name);

    /// <summary>A text file, by its path in the content.</summary>
    public static string? Text(string path) => Load<string>(path);

    public static T? Load<T>(string name)
        where T : class
    {
        T? asset = TryLoad<T>(name);
        if (asset is null)
            Runtime.Current.Report($"Resources::Load: there is no {typeof(T).Name} \"{name}\".");
        return asset;
    }

    /// <summary>For a resource that need not exist.</summary>
    public static T? TryLoad<T>(string name)
        where T : class => (T?)Cache.Load(typeof(T), name);

    /// <summary>Makes templates loadable by their names.</summary>
    public static void Register(params IEnumerable<Template> templates)
    {
        // A later template replaces an earlier one of the same name.
        foreach (Template template in templates)
            Cache.Templates[template.Name] = template;
    }

    /// <summary>Forgets a loaded asset. Whoever still holds it can go on using it.</summary>
    public static void Unload(object asset)
    {
        // Compares by reference, so an equal but separate object removes nothing. The next request
        // for the name reads the file again and gives a new object.
        foreach (var (key, loaded) in Cache.Loaded)
            if (loaded == asset)
                Cache.Loaded.Remove(key);
        Runtime.Current.Host.Graphics?.Release(candidate => candidate == asset);
    }

    /// <summary>Forgets every asset that no component holds, and frees its copy on the graphics card.</summary>
    public static void ReleaseUnused()
    {
        // This set is shared between sweeps, so it must be empty here; the `Clear` at the end sees
        // to that and stops it from keeping assets alive.
        HashSet<object?> used = Cache.Used;
        foreach (Entity root in Entity.Roots)
            ListAssets(root, used);
        foreach (var (key, asset) in Cache.Loaded)
            if (!IsUsed(asset))
                Cache.Loaded.Remove(key);
        // Must come before the set is cleared, or everything would look unused.
        Runtime.Current.Host.Graphics?.Release(asset => !used.Contains(asset));
        used.Clear();

        // Shaders stay whether or not a component lists them. An atlas counts as used when its
        // texture is listed, so listing only the atlas doesn't keep it.
        bool IsUsed(object asset) =>
            asset is Engine.Shader || used.Contains(asset is Atlas atlas ? atlas.Texture : asset);
    }

    /// <summary>
    /// Walks the entity and all its descendants, depth first.
    /// </summary>
    static void ListAssets(Entity entity, ISet<object?> assets)
    {
        for (int i = 0; i < entity.Components.Count; i++)
            (entity.Components[i] as IHoldsAssets)?.ListAssets(assets);
        for (int i = 0; i < entity.Children.Count; i++)
            ListAssets(entity.Children[i], assets);
    }
}

/// <summary>A component that keeps assets from being released as unused.</summary>
public interface IHoldsAssets
{
    /// <summary>
    /// Adds what the component holds to the set, and must not remove what others have put there.
    /// </summary>
    void ListAssets(ISet<object?> assets);
}

sealed class ResourceCache
{
    readonly ContentFolder content = Runtime.Current.Content;

    /// <summary>
    /// The type is part of the key, so a texture and an atlas may share a name. Sprites and
    /// templates are not entered here.
    /// </summary>
    public Dictionary<(Type, string), object> Loaded { get; } = [];

    /// <summary>Room for a sweep, which some scenes ask for at every touch.</summary>
    public HashSet<object?> Used { get; } = [];

    public Dictionary<string, Template> Templates { get; } = [];

    /// <summary>
    /// Built at the first request for a sprite, by parsing every atlas description once, then kept.
    /// </summary>
    Dictionary<string, string> AtlasOfSprite => field ??= IndexSprites();

    public object? Load(Type type, string name)
    {
        if (type == typeof(Template))
            return Templates.GetValueOrDefault(name);
        if (type == typeof(Sprite))
            return AtlasOfSprite.TryGetValue(name, out string? atlas)
                ? ((Atlas?)Load(typeof(Atlas), atlas))?.Find(name)
                : null;
        // A miss isn't remembered, so a missing name is looked for again each time.
        if (!Loaded.TryGetValue((type, name), out object? asset) && (asset = Read(type, name)) is not null)
            Loaded[(type, name)] = asset;
        return asset;
    }

    /// <summary>
    /// A text's name is its whole path, extension included; the others get a folder and extension
    /// here. An unlisted type gives null, as a missing file does.
    /// </summary>
    object? Read(Type type, string name) =>
        type.Name switch
        {
            nameof(Texture) => Read($"textures/{name}.png", file => ReadTexture(name, file)),
            nameof(Atlas) => Read($"atlases/{name}.json", file => ReadAtlas(name, file)),
            nameof(Model) => Read($"models/{name}.glb", file => Model.Read(name, File.ReadAllBytes(file), file)),
            nameof(Sound) => Read($"sounds/{name}.wav", file => Sound.Read(name, file)),
            nameof(Shader) => Read($"shaders/{name}.shader", file => new Shader(name, File.ReadAllText(file))),
            nameof(String) => Read(name, File.ReadAllText),
            _ => null,
        };

    T? Read<T>(string name, Func<string, T> read)
        where T : class => content.Find(name) is { } path ? content.Parse(path, read) : null;

    static Texture ReadTexture(string name, string file)
    {
        string scale = Path.GetFileNameWithoutExtension(file).Split('@') is [_, .., var suffix]
            ? suffix.TrimEnd('x')
            : "1";
        return Texture.FromPngFile(name, file, float.Parse(scale, CultureInfo.InvariantCulture));
    }

    Atlas ReadAtlas(string name, string file)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(file));
        return new(
            name,
            content.Parse($"atlases/{name}.png", png => Texture.FromPngFile(name, png, 1)),
            json.RootElement
        );
    }

    Dictionary<string, string> IndexSprites()
    {
        Dictionary<string, string> index = [];
        foreach (string path in content.Names("atlases").Where(path => path.EndsWith(".json")))
        {
            using JsonDocument json = content.Parse(path, file => JsonDocument.Parse(File.ReadAllBytes(file)));
            // "atlases/menu.json" becomes "menu", the name that `Load` takes for an atlas.
            string atlas = path["atlases/".Length..^".json".Length];
            // When two atlases share a sprite name, the first one read keeps it and the clash is
            // reported.
            foreach (JsonElement sprite in json.RootElement.GetProperty("sprites").EnumerateArray())
                if (sprite.GetProperty("name").GetString() is { } name && !index.TryAdd(name, atlas))
                    Runtime.Current.Report(
                        $"Resources::Load: both {atlas} and {index[name]} have a sprite \"{name}\"."
                    );
        }
        return index;
    }
}
