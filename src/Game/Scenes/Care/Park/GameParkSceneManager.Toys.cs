/*
 * Runs a toy's game as a chain of timed steps. StartToolEventProcess locks out other tools, picks
 * the steps by the toy's id, waits for them, then frees the puppy, puts the toy back and pays for
 * it. PlayWith is the common piece: it shows an object, waits for one act and hides the object
 * again. HeadTheBall and Throw are built on it, while FloatBalloon runs its own wait because a tap
 * can cut it short.
 */
using static Pelmarino.Game.GameToysParentController;

namespace Pelmarino.Game;

// The games that a toy starts when it touches the puppy.
public sealed partial class GameParkSceneManager
{
    /// <summary>Where the thrown tennis ball's object stands; its clip makes up for it.</summary>
    static readonly Vector3 ThrownBallOrigin = new(0, -.0523349f, 0);

    readonly CatchLuck tennisLuck = new(),
        frisbeeLuck = new();
    /// <summary>
    /// Ends FloatBalloon's wait early and picks the burst. It has to be false when a balloon rises,
    /// or that balloon would burst at once.
    /// </summary>
    bool pIsTappedBalloon;

    Entity BalloonSkin => field ??= mParkToyController.balloonToyObj[ParkLayout.BalloonName];

    Steps StartToolEventProcess(GameUIDragDropItem pToolItem)
    {
        (pIsProgressing, pToolItem.IsCollision, mPuppyStatus) = (true, true, PuppyStatus.Playing);
        mTargetTipController.ShowOrStopTips(false);
        pToolItem.SelfUISprite.Enabled = false;
        StopVoice();

        var toy = Toy.Of(pToolItem.mItemId);
        GameToysParentController toys = mParkToyController;
        // The last arm relies on GetTargetToyObj knowing the toy. It gives null for the two thrown
        // ones, which have arms of their own; a new toy needs an entry there or an arm here.
        yield return Wait.For(
            toy.Id switch
            {
                GameItemId.Park_Balloon => FloatBalloon(toy.Acts[0]),
                GameItemId.Park_TenissBall => Throw(
                    toy,
                    tennisLuck,
                    toys.targetTenissObjs,
                    toys.cameraTenissPath,
                    toys.cameraTenissFocus
                ),
                GameItemId.Park_FlyPlate => Throw(
                    toy,
                    frisbeeLuck,
                    toys.targetFlyPlateObjs,
                    toys.cameraFlyPlatePath,
                    toys.cameraFlyPlateFocus
                ),
                GameItemId.Park_BigBall => HeadTheBall(toy.Acts[0]),
                _ => PlayWith(toys.GetTargetToyObj(toy.Id)!, toy.Acts[0]),
            }
        );

        ResetPuppyIdleStatus(0);
        (pIsProgressing, AllowShowPrompt) = (false, true);
        // A release during the game was turned away by OnItemDragDorpRelease, so it is made up for
        // here. If the finger is still down, the later release finds pIsProgressing false and does
        // it itself.
        if (pIsDragEnd)
            Release(pToolItem);
        PutBack(pToolItem);
        RewardToolUse(toy.Id);
    }

    Steps PlayWith(Entity toy, ToyAct act, Vector3 at = default)
    {
        Show(toy, at);
        yield return Perform(act);
        Hide(toy);
    }

    /// <summary>The ball bounces on the puppy's very head, so a hat comes off for it.</summary>
    Steps HeadTheBall(ToyAct heading)
    {
        mDressController.SetAside("headgear");
        yield return Wait.For(PlayWith(mParkToyController.bigBallObj, heading));
        // CleanContent makes the same call, which covers a park that is left while the ball is
        // still bouncing.
        mDressController.SetAside();
    }

    Steps FloatBalloon(ToyAct chase)
    {
        Entity balloon = mParkToyController.balloonToyObj;
        Show(balloon);
        mParkToyController.CreatNewBalloon();
        // Not waited for, so that a tap can interrupt it. Untouched, the balloon floats for its 5
        // seconds; tapped after 2, it goes straight on to the burst, which takes 3.334 more.
        Perform(chase);
        float deadline = Clock.Time + chase.Seconds;
        yield return Wait.Until(() => pIsTappedBalloon || Clock.Time >= deadline);

        if (pIsTappedBalloon)
        {
            ClipPlayer burst = BalloonSkin.Require<GameParkToyItemType>().targetChildAnim!;
            balloon.Require<ClipPlayer>().Stop();
            burst.Play();
            mParkToyController.mTempBalloonExpObj![ParkLayout.TwinklesName].Hidden();
            // The confetti doesn't start by itself as the twinkles do, so it has to be played
            // here.
            mParkToyController.mTempBalloonExpObj[ParkLayout.ConfettiName].Require<ParticleEmitter>().Play();
            yield return Perform(Toy.Burst);

            // The burst's first frame is a whole balloon again.
            burst.Play()?.Time = 0;
            // The skin is used again for the next balloon, unlike its filling, which is destroyed
            // below, so its pose must be put right before it is hidden.
            burst.Sample();
            pIsTappedBalloon = false;
        }
        mParkToyController.DestroyBornedBalloon();
        Hide(balloon);
    }

    /// <param name="props">The toy as it is thrown, caught, brought back, and as it hits the puppy.</param>
    Steps Throw(Toy toy, CatchLuck luck, Entity[] props, Entity catchView, Entity catchFocus)
    {
        // A miss plays the fourth object with the dizzy act and stops there. StartToolEventProcess
        // then carries on as usual, so a miss pays like a catch.
        if (!luck.Catches(byChance: Dice.Range(0, 2) == 0))
        {
            yield return Wait.For(PlayWith(props[3], Toy.Dizzy));
            yield break;
        }
        Entity camera = mMainCamera.Entity;
        // Kept before the camera moves, since only the catch is seen from the other view. A caught
        // tennis ball takes 2.334 + 1.667 + 4.6 = 8.601 seconds in all.
        var (position, angles) = (camera.Position, camera.LocalAngles);
        yield return Wait.For(
            PlayWith(props[0], toy.Acts[0], toy.Id == GameItemId.Park_TenissBall ? ThrownBallOrigin : default)
        );

        camera.Position = catchView.Position;
        // Comes after the move, because the direction depends on where the camera stands.
        camera.LookAt(catchFocus.Position);
        mParkToyController.ShowCatchBackdrop(true);
        yield return Wait.For(PlayWith(props[1], toy.Acts[1]));

        (camera.Position, camera.LocalAngles) = (position, angles);
        mParkToyController.ShowCatchBackdrop(false);
        yield return Wait.For(PlayWith(props[2], toy.Acts[2]));
    }
}
