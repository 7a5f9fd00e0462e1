namespace Pelmarino.Game;

/// <summary>Bends all that is drawn under its entity by one offset: x swings the far road aside, y drops it.</summary>
public sealed class RaceCurvedTool : Component
{
    public const string Property = "_QOffset";

    Material[] materials = [];
    int childrenSeen = -1;

    public Vector4 QOffset { get; private set; }

    /// <summary>Reaches only the first material of each renderer.</summary>
    public void SetOffsetY(float pOffsetY)
    {
        QOffset = QOffset with { Y = pOffsetY };
        foreach (Renderer renderer in Entity.GetAllBelow<Renderer>())
            renderer.Material?.SetVector(Property, QOffset);
    }

    /// <summary>Meant for every frame: it looks for materials again only when its entity has gained or lost a child.</summary>
    public void SetOffsetX(float pOffsetX)
    {
        QOffset = QOffset with { X = pOffsetX };
        if (childrenSeen != Entity.Children.Count)
        {
            childrenSeen = Entity.Children.Count;
            materials = [.. Entity.GetAllBelow<Renderer>().SelectMany(renderer => renderer.Materials).Distinct()];
        }
        foreach (Material material in materials)
            material.SetVector(Property, QOffset);
    }
}
