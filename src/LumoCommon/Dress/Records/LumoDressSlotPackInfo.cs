namespace LumoCommon.DressOrganization;

/// <summary>The places on the body that an item can take.</summary>
public enum LumoDressSlot
{
    Hat,
    Hair,
    Face,
    EyeLeft,
    EyeRight,
    EarLeft,
    EarRight,
    Mouth,
    Ear,
    Neck,
    Chest,
    Waist,
    Abdomen,
    Back,
    UpperArmLeft,
    UpperArmRight,
    ElbowLeft,
    ElbowRight,
    LowerArmLeft,
    LowerArmRight,
    WristLeft,
    WristRight,
    HandLeft,
    HandRight,
    Foot,
    Tail,
}

/// <summary>The slot records that categories and model assets name.</summary>
public sealed class LumoDressSlotPackInfo : LumoDressPackInfoBase
{
    public LumoDressSlotItemInfo[] items = [];
}

/// <summary>The slots that an item takes, and its layers in each.</summary>
public sealed class LumoDressSlotItemInfo : LumoDressItemInfoBase
{
    const int MaskBits = 32;

    /// <summary>A bit for each <see cref="LumoDressSlot"/>.</summary>
    public int slotMaskCode;

    /// <summary>For each slot, a bit for each layer.</summary>
    public byte[] slotLayerMaskCodes = [];

    /// <summary>It has a layer byte for every slot that it takes.</summary>
    public bool IsComplete => slotLayerMaskCodes.Length >= MaskBits - int.LeadingZeroCount(slotMaskCode);

    /// <summary>Two items may share a slot as long as they lie in different layers of it.</summary>
    public bool IsCompatible(LumoDressSlotItemInfo? other)
    {
        for (int slot = 0; other is not null && slot < MaskBits; slot++)
            if ((Layers(slot) & other.Layers(slot)) != 0)
                return false;
        return true;
    }

    /// <summary>Takes the other's slots and layers as well.</summary>
    public void AddSlotItemInfo(LumoDressSlotItemInfo? other)
    {
        if (other is null)
            return;
        slotMaskCode |= other.slotMaskCode;
        for (int slot = 0; slot < Math.Min(slotLayerMaskCodes.Length, MaskBits); slot++)
            slotLayerMaskCodes[slot] |= other.Layers(slot);
    }

    /// <summary>Lists each slot that has layers, by its number.</summary>
    public override string ToString() =>
        $"[{GetType().Name}]: name[{name}] slotMaskCode[{slotMaskCode}] slotLayerMaskCodes["
        + string.Join(
            ", ",
            slotLayerMaskCodes.Index().Where(slot => slot.Item != 0).Select(slot => $"{slot.Index}:{slot.Item}")
        )
        + "]";

    byte Layers(int slot) =>
        (slotMaskCode >> slot & 1) != 0 && slot < slotLayerMaskCodes.Length ? slotLayerMaskCodes[slot] : default;
}
