namespace Pelmarino.Game;

/// <summary>What fingers do to the stage's puppy where it poses: in the boutique and in the photo studio.</summary>
public static class PuppyHandling
{
    const float DegreesPerUnit = -.5f,
        GrowthPerUnit = .008f;

    static GameMainController Controller => GameMainController.SharedController;

    public static bool IsPuppyAt(Vector2 screenPoint) =>
        LumoGlobalDefs.PickObject(Controller.SceneMainCamera, screenPoint) == Controller.SceneCharacterRootTrans;

    /// <summary>Its answer to a tap, standing or seated.</summary>
    public static Steps TapPuppyProgress()
    {
        var player = Controller.SceneCharacterTrans.Require<LumoRoleIdleAnimationPlayer>();
        GameData data = GameData.SharedData;
        return player.InsertTargetAnimations(player.IsStand ? data.mCharaterTouchStand : data.mCharaterTouchSeat);
    }

    /// <summary>Turns it on the spot, so that its nose follows a sideways drag.</summary>
    public static void Turn(Gesture drag)
    {
        Entity puppy = Controller.SceneCharacterTrans;
        puppy.RotateAround(puppy.Position, Vector3.UnitY, drag.Delta.X * DegreesPerUnit);
    }

    /// <summary>What one step of a pinch makes of a scale.</summary>
    public static float Pinched(float scale, Gesture pinch, float least, float most) =>
        Math.Clamp(scale * (1 + pinch.GapDelta * GrowthPerUnit), least, most);

    /// <summary>Stills it and hides it, and undoes whatever the fingers did.</summary>
    public static void LeaveStage()
    {
        LumoDressController.SharedController.StopCharacterIdleAnimation(true);
        LumoDressController.SharedController.DressHideSuitEffect();
        Controller.SceneCharacterTrans.Get<Speaker>()?.Destroy();
        Controller.SceneCharacterTrans.Hidden().ResetLocalPose();
        Controller.SceneCharacterRootTrans.Hidden().ResetLocalPose();
    }
}
