/*
 * Brings the race from an empty track to the start. CreateRole makes and dresses the rivals one by
 * one, has PrepareTrack bind everything to the loaded track, waits for the scene transition and
 * then runs StartRace. That plays the camera flight and sets everyone running.
 */
namespace Pelmarino.Game;

// From the rivals' dressing to the starting signal.
public sealed partial class GameRaceSceneManager
{
    Steps CreateRole()
    {
        List<GamePuppyId> breeds = [];
        for (int i = 0; i < RoleNum; i++)
        {
            // The rivals take the outer lanes, at plus one lane width for the first and minus one
            // for the second, which leaves the middle to the player.
            Entity root = new Entity($"AI_Puppy_Root_{i}")
                .At(RaceTrack.LaneWidth * (1 - 2 * i), 0)
                .With(Capsule(new(0, .25f, .3f), radius: .3f, height: .5f), new Body());
            Entity puppy = PuppyCopy.Make(root);
            puppy.Name = $"puppy {i}";
            var rival = root.Add<GameAIPlayerController>();
            mAIController.Add(rival);
            rival.onTriggerPuppy += OnPuppyTriggerAI;
            rival.init(puppy);

            breeds.Add(Dice.Pick([.. mData.PuppyBaseDress.Keys]));
            mDressController.PrepareRandomStyleItems();
            mDressController.PrepareDesignStyleItems(mData.PuppyBaseDress[breeds[i]]);
            // The dress controller is shared, so each rival is finished before the next one's
            // style is prepared.
            yield return Wait.For(PuppyCopy.Dress());

            // Left to itself, it would sit down for a scratch in the middle of the race.
            mDressController.StopCharacterIdleAnimation(true);
            rival.Stand();
        }
        mDressController.SetDressCharacter(mCharacterTrans, mData.CharacterRootBoneName);

        // All of this is done behind the transition screen, so that nothing jumps once it has faded.
        yield return Wait.Frame;
        PrepareTrack();
        ShowPortraits([mData.CurSelectPuppy, .. breeds]);
        CameraFlight.Find(CameraFlight.Start).Aim(mMainCamera);
        mGameMainController.mCopyDressStartPrepared = true;

        yield return Wait.Until(() => mGameMainController.SceneSwitchTransitionFinished);
        mPlayStatus = PlayStatus.Race_Start;
        Run(StartRace());
    }

    void PrepareTrack()
    {
        mSky = Entity.Tagged(RaceTrack.SkyTag);
        panorama = mSky[RaceTrack.PanoramaName];
        wind = mSky.GetBelow<GameRaceWindUvEffect>()!;
        mRaceCurvedTool = Entity.Tagged(RaceTrack.SpeedWayTag).Require<RaceCurvedTool>();
        mRaceCurvedTool.SetOffsetY(-CurveAngle);
        // Textures that the player's puppy wears; the rivals must not shrink these.
        HashSet<Texture> players =
        [
            .. mCharacterTrans.GetAllBelow<MeshRenderer>().SelectMany(renderer => renderer.Textures),
        ];
        foreach (GameAIPlayerController rival in mAIController)
        {
            rival.Entity.SetParent(mRaceCurvedTool.Entity);
            rival.initDress(mRaceCurvedTool.QOffset);
            rival.SeenOnlyFromAfar(players);
        }
        mShadow = mCharacterTrans.GetBelow<LumoSceneObjectShadow>();
        // The shadow no longer places itself; OnLateUpdate sets its height on each frame instead.
        mShadow?.NeedUpdate = false;
        mShadow?.Entity.At(Vector3.Zero);
        mCharacterAnimationController.PlayCharacterAnim(GameCharacterAnimType.Race_Idle, WrapMode.Loop);
    }

    Steps StartRace()
    {
        Sequence flight = Run(CameraFlight.Find(CameraFlight.Start).Fly(mMainCamera, mCharacterRootTrans));
        showReadyGOPopup(pIsStart: true);
        // The status is still Race_Start during the flight, so PlayUpdate moves nobody until it is
        // over.
        yield return flight;

        PlayRun();
        mIsCanDarg = true;
        mAIController.ForEach(rival => rival.startRace());
        mPlayStatus = PlayStatus.Race_Play;
    }
}
