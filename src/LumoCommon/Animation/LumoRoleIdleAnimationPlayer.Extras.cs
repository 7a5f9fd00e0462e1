/*
 * Starts and ends what accompanies a clip. Decorations are put on the character when a clip begins
 * and are listed until the next cleaning. When a clip runs out, their particles may finish after
 * they are detached; when it is stopped or the character is destroyed, they go at once. Sounds
 * share one speaker, so a new one replaces the old.
 */
namespace LumoCommon.GlobalCommon;

// What comes with a clip: its sound, on the character's one speaker, and its decorations.
public sealed partial class LumoRoleIdleAnimationPlayer
{
    readonly List<Entity> mAppendedObjects = [];

    void PlayAnimAudio(LumoRoleIdleAnimAudioData? audio)
    {
        if (!LumoGlobalDefs.Settings_MusicIsOn)
            return;
        var speaker = Entity.GetOrAdd<Speaker>();
        if (audio is not { AudioResourceName.Length: > 0 } || !speaker.Enabled)
            return;
        // A loop that two clips share plays on across the change instead of starting over.
        if (
            speaker is { Loops: true, IsPlaying: true }
            && audio.AudioIsLoop
            && speaker.Sound?.Name == audio.AudioResourceName
        )
            return;
        // Must come before the new sound is set, while the speaker still refers to the old one.
        Unload(speaker);
        (speaker.Sound, speaker.Loops) = (Resources.Sound(audio.AudioResourceName), audio.AudioIsLoop);
        speaker.Play();
    }

    void StopAnimAudio(LumoRoleIdleAnimAudioData? audio)
    {
        // Compares names, so that a sound which belongs to another clip isn't cut off.
        if (
            Entity.Get<Speaker>() is { IsPlaying: true, Sound: { } sound } speaker
            && sound.Name == audio?.AudioResourceName
        )
            Unload(speaker);
    }

    static void Unload(Speaker speaker)
    {
        if (speaker.Sound is not null)
            Resources.Unload(speaker.Sound);
        speaker.Sound = null;
    }

    void AddAppendObjectToTargets(LumoRoleIdleAnimData clip, OrderedDictionary<string, LumoRoleIdleAnimTarget> targets)
    {
        foreach (LumoRoleIdleAnimAppendContentData content in clip.AppendContents ?? [])
        {
            if (Resources.Template(content.ResourceName) is not { } template)
                return;
            // Names that aren't found add nothing, and several entities of one name get a copy
            // each. The names were gathered earlier, so places destroyed since then are left out.
            foreach (var (targetName, places) in content.AppendTargets)
                if (targets.TryGetValue(targetName, out LumoRoleIdleAnimTarget? target))
                    mAppendedObjects.AddRange(
                        places
                            .SelectMany(name => target.TargetTransforms[name])
                            .Where(place => place.Exists())
                            .Select(place => template.Instantiate(place))
                    );
        }
    }

    void CleanAppendObjectFromTargets(bool immediately)
    {
        foreach (Entity decoration in mAppendedObjects)
            if (immediately || !decoration.IsActiveInTree)
                decoration.Destroy();
            else
            {
                // The wait runs on the decoration, which would be left behind if the character were hidden meanwhile.
                decoration.SetParent(null);
                decoration.Add<Lingering>().Run(CleanAppendObjectWhenNotAlive(decoration));
            }
        // Lingering decorations leave the list too; from here on they destroy themselves.
        mAppendedObjects.Clear();
    }

    static Steps CleanAppendObjectWhenNotAlive(Entity decoration)
    {
        List<ParticleEmitter> emitters = decoration.GetAllBelow<ParticleEmitter>();
        // An emitter that kept looping would never stop playing, and the wait below would not end.
        emitters.ForEach(emitter => emitter.Loops = false);
        do yield return Wait.EndOfFrame;
        while (emitters.Exists(static emitter => emitter.IsPlaying));
        decoration.Destroy();
    }

    /// <summary>
    /// Has no behaviour of its own: it gives the steps something on the decoration to run on, apart
    /// from the character.
    /// </summary>
    sealed class Lingering : Component;
}
