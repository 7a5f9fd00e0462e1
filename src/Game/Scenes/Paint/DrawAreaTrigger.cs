namespace Pelmarino.Game.Paint;

/// <summary>Tells the paint game when the pointer is on the paper with nothing in between.</summary>
public sealed class DrawAreaTrigger : Component, IPointerHandler
{
    bool wasOver;

    static UIEvents Events => GameManager.uiEvents;

    void IPointerHandler.OnPress(bool isDown)
    {
        if (isDown)
            Events.OnDrawAreaClickDown();
        else
            Events.OnDrawAreaClickUp();
    }

    protected override void OnUpdate()
    {
        bool isOver = Input.UiAt(Input.PointerPosition)?.Entity == Entity;
        if (isOver && !wasOver)
            Events.ChangeCursorToCurrentSprite();
        else if (wasOver && !isOver)
            Events.ChangeCursorToArrow();
        wasOver = isOver;

        // A release must still reach the tool when it comes off the paper, or its stroke would never end.
        if (isOver)
            Events.EnableGameManager();
        else if (!Input.PointerWentUp)
            Events.DisableGameManager();
    }
}
