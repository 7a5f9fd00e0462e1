/*
 * Picks one of the offered tools at random, copies its sprite into the bubble, keeps it as
 * mCurItem and raises onFeedPromptClicked when the bubble is clicked.
 */
namespace Pelmarino.Game;

/// <summary>The bubble in which an idle puppy asks for one of the tools.</summary>
public sealed class GamePrompt : Component
{
    const float PictureScale = 1.5f;

    public required SpriteWidget categorySprite;

    public event Action? onFeedPromptClicked;

    public GameUIDragDropItem? mCurItem { get; private set; }

    public void SetPromptSprite(IReadOnlyList<GameUIDragDropItem> Items)
    {
        // An empty list leaves the former item and picture in place; before the first pick
        // mCurItem is null.
        if (Items.Count == 0)
            return;
        mCurItem = Dice.Pick(Items);
        (categorySprite.Atlas, categorySprite.SpriteName) = (
            mCurItem.SelfUISprite.Atlas,
            mCurItem.SelfUISprite.SpriteName
        );
        categorySprite.UseNaturalSize();
        categorySprite.Entity.Scaled(PictureScale);
        // The handler is assigned, not added, so a second call doesn't make one click raise the
        // event twice.
        foreach (GameUISpriteIDButton button in Entity.GetAllBelow<GameUISpriteIDButton>())
            PointerListener.On(button.Entity).Clicked = _ => OnItemClick(button);
    }

    void OnItemClick(IGameUIButtonIdentifier button)
    {
        if (button.ButtonId == GameButtonId.Feed_Prompt)
            onFeedPromptClicked?.Invoke();
    }
}
