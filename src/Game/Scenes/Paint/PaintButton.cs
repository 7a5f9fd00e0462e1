namespace Pelmarino.Game.Paint;

/// <summary>Lets a button be put out of use: it is faded then, and doesn't answer.</summary>
public sealed class PaintButton : Component
{
    const float DisabledAlpha = .5f;

    public bool interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Entity.Require<Widget>().Alpha = value ? 1 : DisabledAlpha;
            foreach (Component handler in Entity.GetAll<IPointerHandler>().Cast<Component>())
                handler.Enabled = value;
        }
    } = true;
}
