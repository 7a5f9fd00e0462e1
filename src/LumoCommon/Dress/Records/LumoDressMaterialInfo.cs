namespace LumoCommon.DressOrganization;

/// <summary>A material recipe: a base material, and the properties to set on a copy of it.</summary>
public sealed class LumoDressMaterialInfo
{
    /// <summary>Also names the bundle of the base material.</summary>
    public string shaderName = "";
    public LumoDressMaterialPropertyInfo? commonPropertyInfo;
    public string[] skinNames = [];
    public LumoDressMaterialPropertyInfo[] skinPropertyInfos = [];

    /// <summary>The common properties, then the skin's own if it has any.</summary>
    public IEnumerable<LumoDressMaterialPropertyInfo> PropertiesFor(string skinName) =>
        new[] { commonPropertyInfo, SkinPropertyInfo(skinName) }.OfType<LumoDressMaterialPropertyInfo>();

    public LumoDressMaterialPropertyInfo? SkinPropertyInfo(string skinName) =>
        Array.IndexOf(skinNames, skinName) is var i && i >= 0 && i < skinPropertyInfos.Length
            ? skinPropertyInfos[i]
            : null;

    public override string ToString() => $"[{GetType().Name}]: {RecordText.Fields(this)}";
}

/// <summary>Material properties, as three groups of parallel arrays.</summary>
public sealed class LumoDressMaterialPropertyInfo
{
    public string[] texturePropertys = [];
    public string[] textures = [];
    public int[] textureAnisoLevels = [];
    public string[] colorePropertys = [];
    public ByteColor[] coloreValues = [];
    public string[] floatPropertys = [];
    public float[] floatValues = [];

    public readonly record struct ByteColor(byte R, byte G, byte B, byte A);

    public override string ToString() => $"[{GetType().Name}]: {RecordText.Fields(this)}";
}
