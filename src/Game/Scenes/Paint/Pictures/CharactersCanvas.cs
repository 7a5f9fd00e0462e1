/*
 * Holds one entity for each picture name, in the order of the list, so that an index means the
 * same picture here, in Character and in the drawing records. On waking, the one instance that
 * BecomeTheOne accepts looks up the counter and builds the pictures under charactersContainer.
 * They start hidden, and a picture's parts wake only when it is first shown.
 */
using System.Collections.Immutable;

namespace Pelmarino.Game.Paint;

/// <summary>Builds the pictures of a visit, all hidden, and knows them by their index.</summary>
public sealed class CharactersCanvas : Component
{
    // csharpier-ignore
    public static readonly ImmutableArray<string> allCharacterIcons =
    [
        "dressup", "squirrel", "walrus", "cat", "girl", "hippo", "puppyflower",
        "elephent", "chikduck", "puppysleep", "monkey", "giraffe", "puppysick", "catmouse",
        "kangaroo", "puppyball", "whale", "strawberry", "puppyfood", "beer", "puppyshower",
    ];

    /// <summary>
    /// The same array as the icons, so one index serves both.
    /// </summary>
    public static readonly ImmutableArray<string> allCharacterPrefabs = allCharacterIcons;

    /// <summary>
    /// Must be set before the pictures are built; without it, InstantiateCharacters logs an error
    /// and leaves the list as it was.
    /// </summary>
    public Entity? charactersContainer;

    /// <summary>The picture counter.</summary>
    public Label? characterOrder;

    public List<Entity> characters = [];

    public static CharactersCanvas? instance => Runtime.Current.Find<CharactersCanvas>();

    /// <summary>
    /// ColouringPage names its templates with this too, so "cat" is registered and loaded as
    /// "_CharacterPrefabs/cat".
    /// </summary>
    public static string TemplateName(string picture) => $"_CharacterPrefabs/{picture}";

    public void InstantiateCharacters()
    {
        if (charactersContainer is not { } container)
        {
            Log.Error("Characters Container is undefined");
            return;
        }
        foreach (Entity old in container.Children)
            old.Destroy();
        characters = [.. allCharacterPrefabs.Select(name => Instantiate(name, container).Hidden())];
    }

    protected override void OnWake()
    {
        if (!CommonUtil.BecomeTheOne(this))
            return;
        characterOrder ??= Entity.Find("CharacterOrder")?.Get<Label>();
        InstantiateCharacters();
    }

    // A missing picture leaves an empty one, so that the others keep their indices.
    static Entity Instantiate(string name, Entity container)
    {
        if (Resources.TryLoad<Template>(TemplateName(name)) is { } template)
            return container.Child(template, name);
        Log.Warning($"Target prefab not exit : [{TemplateName(name)}]");
        return container.Child(name);
    }
}
