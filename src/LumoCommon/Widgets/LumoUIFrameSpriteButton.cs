/*
 * Splits the button over two sprites: the base class writes the pressed and resting names to the
 * frame through LookTarget, while Target is the item's picture. Both come from FindSprites, which
 * fills whichever field was left unset.
 */
namespace LumoCommon.GlobalCommon;

/// <summary>An item's picture in a frame, of which the frame shows the pressed look.</summary>
public class LumoUIFrameSpriteButton : LumoUIButton<LumoUIFrameSpriteButtonData>
{
    public SpriteWidget? frameTarget;

    public override SpriteWidget? Target => FindSprites().Item;

    public SpriteWidget? FrameTarget => FindSprites().Frame;

    public override int Depth
    {
        get => FrameTarget?.Depth ?? 0;
        set
        {
            if (FrameTarget is null)
                return;
            FrameTarget.Depth = value;
            // The item lies one step above its frame: a depth of 5 puts the frame at 5 and the
            // item at 6.
            Target?.Depth = value + 1;
        }
    }

    protected override (string? Normal, string? Selected) Look =>
        (contentData.frameNormalSprite, contentData.frameSelectedSprite);

    protected override SpriteWidget? LookTarget => FrameTarget;

    protected override LumoUIFrameSpriteButtonData MakeEmptyContent() => new(Target?.SpriteName ?? "", "", "");

    (SpriteWidget? Frame, SpriteWidget? Item) FindSprites()
    {
        if (frameTarget is not null && target is not null)
            return (frameTarget, target);
        // The entity's own sprite is preferred as the frame. Without one, the first sprite below
        // with "frame" in its entity's name, in any case, is taken, and the first other sprite
        // becomes the item.
        frameTarget ??= Entity.Get<SpriteWidget>();
        foreach (SpriteWidget sprite in Entity.GetAllBelow<SpriteWidget>())
            if (frameTarget is null && sprite.Entity.Name.Contains("frame", StringComparison.OrdinalIgnoreCase))
                frameTarget = sprite;
            else if (sprite != frameTarget)
                target ??= sprite;
        return (frameTarget, target);
    }
}
