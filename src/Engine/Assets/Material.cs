/*
 * Keeps a shader's property values by name in two tables, one of vectors, which also holds floats
 * and colours, and one of textures. The named properties such as Color are views of entries in
 * these tables, so setting either way has the same effect. Read fills a material from a baked
 * record, for bundles and glTF files alike.
 */
using System.Text.Json;

namespace Pelmarino.Engine;

/// <summary>A shader with values for its properties.</summary>
public sealed class Material(Shader shader)
{
    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, Texture?> textures = [];

    /// <summary>
    /// An unknown shader name falls back to the default sprite shader, which must therefore exist.
    /// </summary>
    public Material(string shaderName)
        : this(Resources.Shader(shaderName) ?? Resources.Shader("Sprites/Default")!) { }

    public string Name { get; set; } = shader.Name;

    public Shader Shader { get; set; } = shader;

    /// <summary>The shader's, unless it is set.</summary>
    public int Queue
    {
        // Zero or less means unset, so the queue then follows the shader, even when Shader is
        // changed later.
        get => field > 0 ? field : Shader.Queue;
        set;
    }

    public Color Color
    {
        // White when unset, whereas GetColor gives a colour of all zeros for a missing property.
        get => TryGet("_Color", out Vector4 color) ? Color.FromVector(color) : Color.White;
        set => SetColor("_Color", value);
    }

    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    /// <summary>Reaches the shader as the x and y of "_MainTexOffset".</summary>
    public Vector2 MainTextureOffset
    {
        get => GetVector("_MainTexOffset").AsVector2();
        set => SetVector("_MainTexOffset", value.AsVector4());
    }

    public Dictionary<string, Texture?>.ValueCollection Textures => textures.Values;

    /// <summary>
    /// A texture that was set to null still counts as there.
    /// </summary>
    public bool Has(string property) => values.ContainsKey(property) || textures.ContainsKey(property);

    public bool TryGet(string property, out Vector4 value) => values.TryGetValue(property, out value);

    public float GetFloat(string property) => GetVector(property).X;

    public Vector4 GetVector(string property) => values.GetValueOrDefault(property);

    public Color GetColor(string property) => Color.FromVector(GetVector(property));

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    /// <summary>
    /// A float is kept as the x of a vector, where GetFloat looks for it.
    /// </summary>
    public void SetFloat(string property, float value) => values[property] = new(value, 0, 0, 0);

    public void SetVector(string property, Vector4 value) => values[property] = value;

    public void SetColor(string property, Color value) => values[property] = value.ToVector();

    public void SetTexture(string property, Texture? texture) => textures[property] = texture;

    public Material Copy()
    {
        // Passing on 0 keeps the copy's queue following its shader; a queue set to the shader's
        // own number counts as unset too. The copy has its own tables, but shares the textures
        // themselves.
        var copy = new Material(Shader) { Name = Name, Queue = Queue == Shader.Queue ? 0 : Queue };
        foreach (var (property, value) in values)
            copy.values[property] = value;
        foreach (var (property, texture) in textures)
            copy.textures[property] = texture;
        return copy;
    }

    internal static Material Read(JsonElement record)
    {
        var material = new Material(record.Optional("shader")?.GetString() ?? "Clay");
        foreach (JsonProperty entry in record.Entries("floats"))
            material.SetFloat(entry.Name, entry.Value.GetSingle());
        // Vectors go into the same table after the floats, so a name that is in both ends up with
        // its vector.
        foreach (JsonProperty entry in record.Entries("vectors"))
            material.SetVector(entry.Name, entry.Value.GetVector());
        foreach (JsonProperty entry in record.Entries("textures"))
            material.SetTexture(entry.Name, Resources.Texture(entry.Value.GetString()!));
        return material;
    }
}
