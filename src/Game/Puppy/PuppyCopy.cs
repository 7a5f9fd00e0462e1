namespace Pelmarino.Game;

/// <summary>Further puppies, which a scene may change as it likes because it throws them away at its end.</summary>
public static class PuppyCopy
{
    static readonly Template Doll = new("puppy", root => root.Model("puppy"));

    static LumoDressController Dresser => LumoDressController.SharedController;

    /// <summary>Makes a bare rig, and binds the dress controller to it.</summary>
    /// <param name="like">What it takes its place in the world from.</param>
    public static Entity Make(Entity? parent, Entity? like = null)
    {
        Entity copy = Doll.Instantiate(parent, Doll.Name);
        if (like is not null)
            (copy.Position, copy.Rotation) = (like.Position, like.Rotation);
        Dresser.SetDressCharacter(copy, GameData.SharedData.CharacterRootBoneName);
        return copy;
    }

    /// <summary>Gives the copy made last the chosen puppy's coat, or whatever has been scheduled since.</summary>
    public static Steps Dress()
    {
        yield return Wait.Until(() => Dresser.AllWillAddedStyleItemsIsReady);
        Dresser.UpdateStyleItems(showDressEffect: false, updateAnimation: false, addBasicIfNeeded: true);
    }

    /// <summary>Destroys a copy, and binds the dress controller to the stage puppy again.</summary>
    public static void Release(Entity? copy)
    {
        if (copy is null)
            return;
        Dresser.SetDressCharacter(
            GameMainController.SharedController.SceneCharacterTrans,
            GameData.SharedData.CharacterRootBoneName
        );
        Dresser.CleanDressCharacter(copy);
        copy.Hidden().Destroy();
    }
}
