namespace LumoCommon.GlobalCommon;

/// <summary>One idle clip, with its sound and the decorations that it wears while it plays.</summary>
public sealed class LumoRoleIdleAnimData(
    string animName,
    LumoRoleIdleAnimAudioData? animAudioData = null,
    IReadOnlyList<LumoRoleIdleAnimAppendContentData>? appendContents = null
)
{
    public string AnimName { get; set; } = animName;

    public LumoRoleIdleAnimAudioData? AnimAudioData { get; set; } = animAudioData;

    public IReadOnlyList<LumoRoleIdleAnimAppendContentData>? AppendContents { get; set; } = appendContents;
}

/// <summary>A built-in sound, by name.</summary>
public sealed class LumoRoleIdleAnimAudioData(string audioResourceName, bool audioIsLoop = false)
{
    public string AudioResourceName { get; set; } = audioResourceName;

    public bool AudioIsLoop { get; set; } = audioIsLoop;
}

/// <summary>A built-in template, and where on the character its copies go.</summary>
public sealed class LumoRoleIdleAnimAppendContentData(
    string resourceName,
    IReadOnlyDictionary<string, string[]> appendTargets
)
{
    public string ResourceName { get; set; } = resourceName;

    /// <summary>For each animated entity's name, the names of the entities under it that get a copy.</summary>
    public IReadOnlyDictionary<string, string[]> AppendTargets { get; set; } = appendTargets;
}
