namespace Pelmarino.Game;

/// <summary>The mud and the water on a puppy's coat, and the colliders by which the tools find it.</summary>
public sealed class BathCoat : Component
{
    const float SoakedFur = .72f,
        FluffedFur = 1.22f,
        DripsASecond = 9;

    const string Mud = "_MudColor",
        Wet = "_WaterColor";

    /// <summary>The coat's own materials, which draw the mud and the water on it too: a second pass would cost all its skinning again.</summary>
    Material[] coats = [];

    Color mud = Color.Hex(0x6E4024),
        water = Color.Hex(0x561A10, alpha: 0);

    Entity[] looseFur = [];
    ParticleEmitter drips = null!,
        gleam = null!;

    /// <summary>Its body, ears and tail.</summary>
    public Collider[] Parts { get; private set; } = [];

    /// <summary>The dabs of suds on its head, and those on the rest of it.</summary>
    public ParticleEmitter[] Lather { get; private set; } = [];

    /// <summary>From 1, muddy, to 0.</summary>
    public float Stain
    {
        get => mud.A;
        set => Paint(Mud, mud = mud with { A = Maths.Clamp01(value) });
    }

    /// <summary>From 0 to 1, soaked.</summary>
    public float Water
    {
        get => water.A;
        set
        {
            value = Maths.Clamp01(value);
            if (value == Water)
                return;
            Paint(Wet, water = water with { A = value });
            drips.Rate = value * DripsASecond;
            gleam.Loops = false;
            ShapeFur(float.Lerp(1, SoakedFur, value), Ease.OutQuad);
        }
    }

    /// <summary>Puffs its fur up, and makes it gleam until it gets wet again.</summary>
    public void Fluff()
    {
        ShapeFur(FluffedFur, Ease.OutBack);
        gleam.Loops = true;
        gleam.Play();
    }

    protected override void OnWake()
    {
        List<SkinnedMeshRenderer> skins = Entity.GetAllBelow<SkinnedMeshRenderer>();
        Parts = [.. skins.Select(skin => skin.Entity.Add(new SkinCollider(skin)))];
        foreach (SkinnedMeshRenderer skin in skins)
        {
            skin.Entity.Add(new GameBathroomColliderData { selfBathroomColliderType = BathroomColliderType.Body });
            Material coat = skin.Material!.Copy();
            coat.Shader = Resources.Shader("Bath/Coat")!;
            skin.Material = coat;
        }
        coats = [.. skins.Select(skin => skin.Material!)];
        Paint(Mud, mud);
        Paint(Wet, water);
        looseFur = [Entity["puppy Tuft"], Entity["puppy Bib"]];
        Lather = [LatherOn("puppy Head"), LatherOn("puppy Chest")];
        drips = Entity.Child(BathEffects.Drips).Require<ParticleEmitter>();
        gleam = Entity.Child(BathEffects.Gleam).Require<ParticleEmitter>();
    }

    void Paint(string property, Color color)
    {
        foreach (Material coat in coats)
            coat.SetColor(property, color);
    }

    ParticleEmitter LatherOn(string bone) => Entity[bone].Child(BathEffects.Lather).Require<ParticleEmitter>();

    void ShapeFur(float scale, Ease ease)
    {
        foreach (Entity bone in looseFur)
            bone.ScaleTo(scale, .4f, ease);
    }
}
