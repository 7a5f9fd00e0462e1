namespace Pelmarino.Playtest;

// What a child does in the clinic.
public sealed partial class Player
{
    public GameClinicSceneManager Clinic => Scene<GameClinicSceneManager>();

    /// <summary>The bugs on the open panel that are still there.</summary>
    public List<GameClinicBugData> Bugs =>
        Clinic.mUiRootTrans.GetAllBelow<GameClinicBugData>().FindAll(bug => bug.mIsCanMove);

    /// <summary>The pieces of the open puzzle that are still loose.</summary>
    public List<GameClinicSpliceBoneController> LooseBones =>
        Clinic.mUiRootTrans.GetAllBelow<GameClinicSpliceBoneController>().FindAll(bone => !bone.mIsComplete);

    /// <summary>Where the pointer has to be for a held tool's working end to lie on a spot that it can cure.</summary>
    public Spot Aim(GameUIDragDropItem item, PlayCheckItemType? kind = null)
    {
        var tool = ClinicTool.Of(item);
        Spot spot = Clinic
            .mUiRootTrans.GetAllBelow<GameClinicSickItemData>()
            .First(spot => spot.selfItemType == (kind ?? tool.Target) && spot.Collider.Enabled);
        return spot.Plus(-tool.Probe.X, -tool.Probe.Y);
    }

    /// <summary>Carries a tool to its spot, and keeps hold of it.</summary>
    public GameUIDragDropItem Apply(GameItemId id)
    {
        GameUIDragDropItem tool = Tool(id);
        Drag(tool).Over(Aim(tool));
        return tool;
    }

    public void WaitForMiniGame()
    {
        WaitUntil(() => Clinic.IsShowPop);
        Wait(.35f);
    }

    public void TapBug() => Tap(((Spot)Bugs[0]).Point);

    /// <summary>Carries a loose bone to its place, and keeps hold of it.</summary>
    public void CarryBone()
    {
        GameClinicSpliceBoneController bone = LooseBones[0];
        Vector3 offset = GameClinicSpliceBoneController.BesideTheFinger;
        Drag(bone).Over(((Spot)bone.targetBoneAreaObj).Plus(-offset.X, -offset.Y));
    }
}
