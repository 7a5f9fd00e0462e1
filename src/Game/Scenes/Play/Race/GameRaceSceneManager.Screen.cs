/*
 * Answers the buttons and the back key, and shows the state of the race: portraits, bone count,
 * place and progress markers. InitUI looks up the widgets, so it has to run before ShowPortraits,
 * CountBone and ChangeThumbnail, which write to them. Bones arrive through the obstacle event,
 * while PlayUpdate calls ChangeThumbnail on each frame of the race and of the run-out after it.
 */
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Game;

// The buttons, the back key, and what the screen tells of the race.
public sealed partial class GameRaceSceneManager
{
    static readonly string[] RankSprites = ["puppy_race_number_1", "puppy_race_number_2", "puppy_race_number_3"];

    Label mPlayBoneNumObj = null!;
    SpriteWidget mPuppyOrderObj = null!;

    /// <summary>The markers on the progress bar: the player's, then the rivals'.</summary>
    Entity[] thumbnails = [];

    public int mBoneNum { get; private set; }

    /// <summary>The player's place, from 1 to 3; 0 before the start.</summary>
    public int mCurPuppyOrder { get; private set; }

    public override bool ProcessBackEvent()
    {
        Log.Warning("ProcessBackEvent");
        if (base.ProcessBackEvent())
            return true;
        // The finish popup is asked first, then an open pause; only with neither to close does the
        // key open the pause, so a second press closes it again.
        if (mRaceFinishObj is { Entity.Active: true, mIsAddGiftNum: false })
            hideFinishPopup(gifts: 0);
        else if (mPause)
            hidePausePopup(pIsGoMap: false);
        else
            showPausePopup();
        return true;
    }

    protected override void InitUI()
    {
        base.InitUI();
        HookIdButtons();
        mPlayBoneNumObj = Entity.Tagged(RaceLayout.BoneCounterTag).Require<Label>();
        mPuppyOrderObj = mUiRootTrans[RaceLayout.RankName].Require<SpriteWidget>();
        mRaceFinishObj = mUiRootTrans[RacePopups.Finish.Name].Require<GameUIRaceFinishePopup>();
        thumbnails = Array.ConvertAll(RaceLayout.ThumbnailNames, name => mUiRootTrans[name]);
        // The event is static and outlives this scene, so CleanUI has to take the handler off
        // again, or a finished race would go on receiving triggers.
        GameRaceObstacle.onTriggerPuppy += OnPuppyTriggerObstacle;
    }

    protected override void CleanUI()
    {
        GameRaceObstacle.onTriggerPuppy -= OnPuppyTriggerObstacle;
        base.CleanUI();
    }

    protected override bool ProcessButtonClick(IGameUIButtonIdentifier pButton)
    {
        switch (pButton.ButtonId)
        {
            case Common_Map:
                EnterGameScene(GameSceneId.Map);
                return true;
            case Race_Pause:
                showPausePopup();
                return true;
            case Race_Pause_Continue or Race_Pause_Close or Race_Pause_Map:
                hidePausePopup(pIsGoMap: pButton.ButtonId == Race_Pause_Map);
                return true;
            case Race_Finish_OK or Race_Finish_Close:
                hideFinishPopup(mRaceFinishObj.mGifeNum);
                return true;
            case Race_Finish_Reset:
                EnterGameScene(GameSceneId.Race);
                return true;
            case Map_PaintGame:
                EnterPaintGame("Race_Click_Painting");
                return true;
            default:
                return base.ProcessButtonClick(pButton);
        }
    }

    const int PortraitSide = 128;

    void ShowPortraits(GamePuppyId[] puppies)
    {
        // Zip pairs by position, so the puppies must come in the markers' order: the player's,
        // then the rivals' as they were created.
        foreach (var (thumbnail, puppy) in thumbnails.Zip(puppies))
        {
            SpriteWidget portrait = thumbnail[RaceLayout.PortraitName].Require<SpriteWidget>();
            portrait.SpriteName = mData.SelectPuppyButtonNames[puppy];

            // The chooser shows these at some five times the size.
            if (portrait.Sprite is { } sprite)
                portrait.Entity.Add(new SmallCopies([sprite.Texture], _ => PortraitSide));
        }
    }

    void CountBone()
    {
        mPlayBoneNumObj.Text = $"{++mBoneNum}";
        mPlayBoneNumObj.Entity.Require<Motion>().Restart();
    }

    void ChangeThumbnail()
    {
        float own = mCharacterRootTrans.LocalPosition.Z,
            first = mAIController[0].Entity.LocalPosition.Z,
            second = mAIController[1].Entity.LocalPosition.Z;
        // A tie with the leading rival counts as first, and one with the trailing rival as third:
        // at 40 against 40 and 60 the player is third.
        int rank =
            own >= MathF.Max(first, second) ? 1
            : own <= MathF.Min(first, second) ? 3
            : 2;
        // The place freezes once the player finishes, though the markers still move. As it starts
        // at 0, the first frame of the race always differs and brings up the sprite.
        if (mPlayStatus == PlayStatus.Race_Play && rank != mCurPuppyOrder)
        {
            mCurPuppyOrder = rank;
            mPuppyOrderObj.SpriteName = RankSprites[rank - 1];
            mPuppyOrderObj.Entity.Active = true;
            mPuppyOrderObj.Entity.Require<Motion>().Restart();
        }

        // Same order as the markers. Half the track, 87 of 174, puts a marker at 245 of 490; the
        // cap holds it at 490 during the run-out.
        ReadOnlySpan<float> ways = [own, first, second];
        for (int i = 0; i < ways.Length; i++)
            thumbnails[i]
                .At(thumbnails[i].LocalPosition with { Y = MathF.Min(ways[i] / TrackLengh, 1) * ThumbnailLengh });
    }
}
