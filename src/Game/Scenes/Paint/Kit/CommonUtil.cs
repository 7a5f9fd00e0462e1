namespace Pelmarino.Game.Paint;

/// <summary>Small services of the paint game.</summary>
public static class CommonUtil
{
    public static void PlayOneShotClipAt(Sound? clip, Vector3 position, float volume)
    {
        if (clip is null || volume == 0)
            return;
        Entity source = new Entity("one shot audio").At(position);
        source.Add(new Speaker { Sound = clip, Volume = volume }).Play();
        source.Destroy(clip.Length);
    }

    public static List<Entity> FindEntitiesWithTag(string tag)
    {
        List<Entity> found = Entity.FindAllTagged(tag);
        found.Sort(CompareNames);
        return found;
    }

    public static int CompareNames(Entity a, Entity b) =>
        string.Compare(a.Name, b.Name, StringComparison.CurrentCulture);

    /// <summary>The first component of its class outlasts levels; a later one's entity is destroyed.</summary>
    /// <returns>Whether it is the first.</returns>
    internal static bool BecomeTheOne<T>(T component)
        where T : Component
    {
        if (Runtime.Current.Find<T>() is not null)
        {
            component.Entity.Destroy();
            return false;
        }
        Runtime.Current.Provide(component).Entity.Stays = true;
        return true;
    }
}
