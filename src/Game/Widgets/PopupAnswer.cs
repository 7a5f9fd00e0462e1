namespace Pelmarino.Game;

/// <summary>Lets a pop-up take one answer, after which its buttons neither sound, swell nor report.</summary>
public sealed class PopupAnswer : Component
{
    List<Component> silenced = [];

    public bool IsGiven { get; private set; }

    /// <summary>Call it before acting on a button or the back key.</summary>
    /// <returns>True the first time only.</returns>
    public bool Take()
    {
        if (IsGiven)
            return false;
        IsGiven = true;

        // The colliders stay, so that a press on the closing pop-up doesn't fall through to the scene.
        silenced = [.. Entity.GetAllBelow<IPointerHandler>().OfType<Component>().Where(handler => handler.Enabled)];
        silenced.ForEach(handler => handler.Enabled = false);
        return true;
    }

    /// <summary>For a pop-up that is shown again rather than made anew.</summary>
    public void Reopen()
    {
        IsGiven = false;
        silenced.ForEach(handler => handler.Enabled = true);
        silenced.Clear();
    }
}
