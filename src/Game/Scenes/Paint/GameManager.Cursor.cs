namespace Pelmarino.Game.Paint;

// The pointer, and the picture of the tool that follows it.
public sealed partial class GameManager
{
    const float CursorShrink = 1.2f;

    public required ToolPicture cursor;

    /// <summary>From the cursor's body and from the tool's tip to the pointer, in the paper's units.</summary>
    public Vector3 Body_Offset,
        Nib_Offset;

    public ToolSprite currentCursorSprite;

    Vector3 cursorDefaultSize;

    /// <summary>The pointer, in the paper's plane.</summary>
    public Vector3 GetCurrentPlatformClickPosition() => paintCamera.ScreenToWorld(Input.PointerPosition) with { Z = 0 };

    public Vector3 GetCurrentToolBodyPos() => GetCurrentPlatformClickPosition() - Body_Offset;

    public Vector3 GetCurrentToolNibPos() => GetCurrentPlatformClickPosition() - Nib_Offset;

    // The cursor belongs to the UI, where the paper's edge doesn't cut it off and a capture doesn't see it.
    public void DrawCursor(Vector3 clickPosition) =>
        cursor.Entity.At(new Vector3(paintCamera.WorldToScreen(clickPosition) - Screen.Center, 0));

    public void SetCursorDefaultSize() => cursor.Entity.LocalScale = cursorDefaultSize;

    public void SetCursorClickSize() => cursor.Entity.LocalScale = cursorDefaultSize / CursorShrink;

    public void SetCursorSprite(ToolSprite sprite) => cursor.Sprite = sprite;

    public void ChangeCursorToArrow() => cursor.Entity.Active = false;

    public void ChangeCursorToCurrentSprite()
    {
        SetCursorSprite(currentCursorSprite);
        cursor.body.Entity.At(-currentTool.nib.X, -currentTool.nib.Y);
        cursor.Entity.Turned(0, 0, currentTool.cursorRotation).Active = true;
    }
}
