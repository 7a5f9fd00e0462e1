namespace Pelmarino.Game;

/// <summary>Shows whether a button of the chooser is the current puppy's.</summary>
public sealed class GameUISelectPuppySpriteButton : Component
{
    public GamePuppyId mPuppyId;
    public required SpriteWidget mPuppyBG,
        mPuppyNameBG;
    public required string mPuppyBStr,
        mPuppyBGSelectStr,
        mPuppyNameBGStr,
        mPuppyNameBGSelectStr;

    public bool IsSlect
    {
        get;
        set => Show(field = value);
    }

    /// <summary>Looks selected, without being marked so.</summary>
    public void setSelectState() => Show(true);

    void Show(bool isSelected)
    {
        mPuppyBG.SpriteName = isSelected ? mPuppyBGSelectStr : mPuppyBStr;
        mPuppyNameBG.SpriteName = isSelected ? mPuppyNameBGSelectStr : mPuppyNameBGStr;
    }
}
