namespace Pelmarino.Game;

/// <summary>What a tool looks for.</summary>
public enum PlayCheckItemType
{
    Clinic_ThermometerCheck,
    Clinic_SyringesCheck,
    Clinic_ThornCheck,
    Clinic_ScarCheck,
    Clinic_HurtCheck,
    Clinic_HeartBeatCheck,
    Clinic_SpliceCheck,
    Clinic_MedicineCheck,
    Clinic_PlateCheck,
    Clinic_MagnifierCheck,
}

/// <summary>A place at which one of the tools has work to do.</summary>
public sealed class GameClinicSickItemData : PuppyOverlay
{
    public PlayCheckItemType selfItemType;

    /// <summary>The part of the puppy that it stays over, if any.</summary>
    public BodyPoint? targetCheckPoint;
    public bool isNeedResetPosition = true;

    /// <summary>The picture of a thorn or a scratch, which comes in two variants.</summary>
    public SpriteWidget? selfChildUISprite;

    /// <summary>Spots of one group show the same variant.</summary>
    public int groupType;

    Entity? mTargetGetPosTrans;

    /// <summary>The variant, 1 or 2.</summary>
    public int targetSpriteIndex { get; private set; }

    public Collider Collider => field ??= Entity.Require<Collider>();

    public override void Follow(Entity puppy, Camera mainCamera, Camera uiCamera)
    {
        base.Follow(puppy, mainCamera, uiCamera);
        mTargetGetPosTrans = targetCheckPoint?.AnchorOn(puppy);
    }

    protected override void OnWake() => RandomSpriteType();

    protected override void OnLateUpdate() => ResetSelfPosition();

    void ResetSelfPosition()
    {
        if (isNeedResetPosition && mTargetGetPosTrans.Exists())
            Entity.Position = Over(mTargetGetPosTrans);
    }

    void RandomSpriteType()
    {
        if (selfChildUISprite is not { } sprite)
            return;
        int variant = GameClinicSceneManager.ClinicSharedController.ThornRandomType[groupType];
        bool isScar = selfItemType == PlayCheckItemType.Clinic_ScarCheck;
        targetSpriteIndex = variant + 1;
        sprite.SpriteName = $"puppy_clinic_{(isScar ? "scar" : "thorn")}_0{targetSpriteIndex}";
        sprite.UseNaturalSize();
        if (isScar)
            sprite.Entity.At(-5 - variant, 10 * variant - 14);
    }
}
