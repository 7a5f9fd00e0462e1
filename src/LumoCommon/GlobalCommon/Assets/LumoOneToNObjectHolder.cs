namespace LumoCommon.GlobalCommon;

/// <summary>One element, and the distinct elements that belong to it in the order in which they came.</summary>
public sealed class LumoOneToNObjectHolder<T>(T one)
{
    List<T> many = [];

    public T OneContent { get; set; } = one;

    public IReadOnlyList<T> NContents
    {
        get => many;
        set => many = [.. value.Distinct()];
    }

    public bool ContainNContent(T element) => many.Contains(element);

    public void AddNContent(T element)
    {
        if (!ContainNContent(element))
            many.Add(element);
    }

    public void RemoveNContent(T element) => many.Remove(element);
}
