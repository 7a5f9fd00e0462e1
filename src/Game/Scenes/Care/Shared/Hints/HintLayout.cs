namespace Pelmarino.Game;

/// <summary>The prompt's bubble, and the markers and the hand that show where a tool goes.</summary>
public static class HintLayout
{
    /// <summary>Where the hand's finger tip lies in its sprite.</summary>
    static readonly Vector2 FingerTip = new(-38, 56);

    public static readonly Template Prompt = new(
        "Prompt bubble",
        root =>
        {
            Entity bubble = root.Child("Floating")
                .Bobbing(0, 10, .9f)
                .With(new ScaleMotion(.1f, 1) { Duration = .4f, Ease = Ease.OutBack });
            Entity button = bubble.IdButton("Bubble", "prompt_bubble", GameButtonId.Feed_Prompt, depth: 0);
            SpriteWidget picture = button
                .Child("Frame")
                .At(0, 14)
                .Scaled(.64f)
                .Child("Picture")
                .Add(new SpriteWidget { Depth = 1 });
            root.With(
                new GamePrompt { categorySprite = picture },
                new Speaker { Sound = Resources.Sound("ui_prompt"), PlaysOnStart = true }
            );
        }
    );

    extension(Entity parent)
    {
        /// <summary>A pointing hand whose finger tip is at the entity's origin.</summary>
        public Entity Hand(string name, int depth = 5)
        {
            Entity hand = parent.Child(name);
            hand.Child("Hand").At(-FingerTip.X, -FingerTip.Y).Sprite("hand", depth);
            return hand;
        }

        /// <summary>A hidden ring that marks where a tool acts.</summary>
        public Entity TargetRing(string name = "Target") => parent.Child(name).Sprite("target_ring").Hidden();

        /// <summary>A hidden arrow that bobs above the entity's origin and points at it.</summary>
        public Entity TargetArrow(string name = "Arrow")
        {
            Entity arrow = parent.Child(name).Hidden();
            arrow.Child("Picture").At(0, 105).Sprite("hint_arrow", 1).Bobbing(0, 22, .25f);
            return arrow;
        }

        /// <summary>The hints of the kitchen and the bedroom: a ring with an arrow at some point, and the hand.</summary>
        public GameTipController ToolTips(float x = 0, float y = 0)
        {
            Entity hints = parent.Child("Hints").Panel(CareLayout.HintsPanel);
            Entity tip = hints.Child("Tip").At(x, y);
            return hints.Add(
                new GameTipController
                {
                    Tip = tip,
                    targetTipObj = tip.TargetRing(),
                    arrowTip = tip.TargetArrow(),
                    fingerObj = hints.Hand("Finger").Hidden(),
                }
            );
        }
    }
}
