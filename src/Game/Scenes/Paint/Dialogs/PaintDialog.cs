namespace Pelmarino.Game.Paint;

/// <summary>A panel that pops up over the dimmed paint screen.</summary>
public abstract class PaintDialog : Component
{
    const float Seconds = .3f;

    public required Entity scaleUIParent,
        grayBg;

    public bool visible { get; private set; }

    public virtual void Show() => Turn(true, Ease.OutBack);

    public void Hide() => Turn(false, Ease.InBack);

    protected override void OnWake() => grayBg.LocalScale = scaleUIParent.LocalScale = Vector3.Zero;

    void Turn(bool isVisible, Ease ease)
    {
        visible = isVisible;
        grayBg.LocalScale = isVisible ? Vector3.One : Vector3.Zero;
        scaleUIParent.ScaleTo(grayBg.LocalScale, Seconds, ease);
    }
}

/// <summary>Asks a question that is answered with yes or no.</summary>
public sealed class ConfirmDialog : PaintDialog;

/// <summary>Shows every picture at once, to choose from.</summary>
public sealed class SelectCharacterDialog : PaintDialog
{
    public override void Show()
    {
        base.Show();
        foreach (SelectCharacterItemButton button in Entity.GetAllBelow<SelectCharacterItemButton>())
            if (button.targetCharacterIndex == Character.currentCharacterIndex)
                button.EnableSelection();
            else
                button.DisableSelection();
    }
}
