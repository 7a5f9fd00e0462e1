namespace Pelmarino.Game;

/// <summary>The park's toys, which wait under the lawn until they are played with, and the view from which a catch is seen.</summary>
public sealed class GameToysParentController : Component
{
    static readonly Vector3 UnderTheLawn = new(0, -10, 0);

    /// <summary>Where the balloon's twinkles and confetti stand under their parent.</summary>
    public static readonly Vector3 BornPosition = new(-.106f, 0, -.434f);

    public required Entity balloonToyObj,
        waterGunObj,
        paperBoxObj,
        kissObj,
        dropBoneObj,
        bigBallObj;
    public required Template balloonExpPrefab;
    public required Entity balloonExpBornParent;

    /// <summary>The toy as it is thrown, caught, brought back, and as it hits the puppy.</summary>
    public required Entity[] targetTenissObjs,
        targetFlyPlateObjs;

    /// <summary>Where the camera stands for a catch, and what it looks at.</summary>
    public required Entity cameraTenissPath,
        cameraTenissFocus,
        cameraFlyPlatePath,
        cameraFlyPlateFocus;

    /// <summary>What lies behind the puppy in a catch, and at all other times.</summary>
    public required Entity CatchBackdrop,
        HomeBackdrop;

    public Entity? mTempBalloonExpObj { get; private set; }

    /// <summary>Brings a toy out, and starts its clip.</summary>
    public static void Show(Entity toy, Vector3 at = default)
    {
        toy.At(at).Active = true;
        toy.Get<ClipPlayer>()?.Play();
    }

    public static void Hide(Entity toy) => toy.At(UnderTheLawn).Hidden();

    /// <returns>Null for the thrown toys, which have four objects each.</returns>
    public Entity? GetTargetToyObj(GameItemId pId) =>
        pId switch
        {
            GameItemId.Park_Balloon => balloonToyObj,
            GameItemId.Park_WaterGun => waterGunObj,
            GameItemId.Park_PaperBox => paperBoxObj,
            GameItemId.Park_Kiss => kissObj,
            GameItemId.Park_DropBone => dropBoneObj,
            GameItemId.Park_BigBall => bigBallObj,
            _ => null,
        };

    public void CreatNewBalloon() =>
        mTempBalloonExpObj = balloonExpPrefab.Instantiate(balloonExpBornParent).At(BornPosition).Turned(90, 13.74f, 0);

    public void DestroyBornedBalloon()
    {
        mTempBalloonExpObj?.Destroy();
        mTempBalloonExpObj = null;
    }

    public void ShowCatchBackdrop(bool isShown) => (CatchBackdrop.Active, HomeBackdrop.Active) = (isShown, !isShown);

    protected override void OnWake()
    {
        Entity[] toys = [balloonToyObj, waterGunObj, paperBoxObj, kissObj, dropBoneObj, bigBallObj];
        Array.ForEach([.. toys, .. targetTenissObjs, .. targetFlyPlateObjs], Hide);
    }
}
