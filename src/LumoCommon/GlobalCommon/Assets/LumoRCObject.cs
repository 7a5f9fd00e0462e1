namespace LumoCommon.GlobalCommon;

/// <summary>An object with the number of its users, which never falls below 0.</summary>
public sealed class LumoRCObject<T>(T held)
{
    public T ObjectEnerty => held;

    public int ReferenceCount { get; private set; }

    public bool hasReferences => ReferenceCount > 0;

    public void Reference() => ReferenceCount++;

    public void Unreference() => ReferenceCount = Math.Max(0, ReferenceCount - 1);
}
