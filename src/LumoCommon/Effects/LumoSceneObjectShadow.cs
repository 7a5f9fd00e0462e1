namespace LumoCommon.GlobalCommon;

/// <summary>A blob shadow that follows its character's root bone, but keeps to the ground.</summary>
public sealed class LumoSceneObjectShadow : Component
{
    /// <summary>A sibling of the shadow; null leaves the shadow where it is.</summary>
    public Entity? followingRootTrans;
    public float tiptoeHeight = -.24f;

    Vector3 mShadowOffsetPos;

    /// <summary>False hands the placing over to the scene.</summary>
    public bool NeedUpdate { get; set; } = true;

    public bool IsTiptoe
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Vector3 shift = Vector3.UnitY * (value ? tiptoeHeight : -tiptoeHeight);
            Entity.LocalPosition += shift;
            mShadowOffsetPos += shift;
        }
    }

    protected override void OnStart()
    {
        if (followingRootTrans.Exists())
            mShadowOffsetPos = Entity.LocalPosition - followingRootTrans.LocalPosition;
        Entity.LocalScale = Vector3.One;
    }

    // After the clips have moved the bone, or it would trail a frame behind.
    protected override void OnLateUpdate()
    {
        if (NeedUpdate && followingRootTrans.Exists())
            Entity.LocalPosition = (followingRootTrans.LocalPosition + mShadowOffsetPos) with
            {
                Y = Entity.LocalPosition.Y,
            };
    }
}
