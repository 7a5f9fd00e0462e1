/*
 * Records the map's stage as lines of text, visits other scenes and compares the text after each
 * return, so whatever a scene borrowed and did not give back shows up as a differing line. The
 * puppy is dressed first, which brings the worn items into the comparison. Visit and GoHomeTo wait
 * some seconds after each change of scene, so that movements on arrival are over before anything
 * is compared.
 */
using LumoCommon.DressOrganization;
using static Pelmarino.Game.GameButtonId;

namespace Pelmarino.Tests;

/// <summary>Comes back to the map from the real scenes, which all borrow its puppy, its camera and its screen.</summary>
public sealed class HomecomingTests : IDisposable
{
    readonly Player player = Player.Launch();

    static GameMainController Controller => GameMainController.SharedController;

    static Entity Puppy => Controller.SceneCharacterTrans;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(GameSceneId.Main, GameSceneId.Photo, GameSceneId.Feed, GameSceneId.Bedroom, GameSceneId.PaintGame)]
    [InlineData(GameSceneId.Dress, GameSceneId.Bathroom, GameSceneId.Park)]
    [InlineData(GameSceneId.Race, GameSceneId.Clinic)]
    public void EachSceneLeavesTheMapAsItFoundIt(params GameSceneId[] tour)
    {
        DressUp();
        player.GoTo(GameSceneId.Map);
        // This is as long as the wait in GoHomeTo, so both descriptions are taken at the same
        // point of the map's life.
        player.Wait(10);
        string[] stage = DescribeStage();

        foreach (GameSceneId scene in tour)
        {
            Visit(scene);
            GoHomeTo(stage);
            if (scene is GameSceneId.Main or GameSceneId.Photo or GameSceneId.PaintGame)
                continue;

            // The second visit goes home by way of the paint game, so what was borrowed has to be
            // returned on that way out too. The three scenes above skip this round.
            Visit(scene);
            player.Tap(Map_PaintGame);
            player.WaitForScene(GameSceneId.PaintGame);
            GoHomeTo(stage);
        }
    }

    void DressUp()
    {
        player.GoTo(GameSceneId.Dress);
        player.WaitForCards();
        // The names are copied into a list first, so the loop does not depend on the tabs while it
        // opens them.
        foreach (string category in player.Tabs.ConvertAll(tab => tab.ItemData!.Name))
        {
            player.OpenTab(category);
            player.TapCard(player.Cards[0].ItemData!.Name);
        }
    }

    void Visit(GameSceneId scene)
    {
        // The race gets a full meter, since a hungry puppy is sent to the kitchen instead; the
        // other scenes start from an empty one.
        GameData.SharedData.mFeedStarCount = scene == GameSceneId.Race ? GameStatusSceneManagerBase.FullMeter : 0;
        player.GoTo(scene);
        player.Wait(4);
    }

    void GoHomeTo(string[] stage)
    {
        player.GoTo(GameSceneId.Map);
        player.Wait(10);
        // The description says nothing about animation, so this checks that the puppy is moving
        // again, with a moment's grace between two clips.
        player.WaitUntil(() => Puppy.Require<ClipPlayer>().IsPlaying(), within: .1f);
        Assert.Equal(stage, DescribeStage());
    }

    static string[] DescribeStage()
    {
        Camera camera = Controller.SceneMainCamera;
        Entity[] shared =
        [
            Puppy,
            camera.Entity,
            Controller.SceneCharacterRootTrans,
            Controller.SceneContentRootTrans,
            Controller.SceneRootTrans,
            Controller.ScreenRootTrans,
        ];
        // Root names are sorted because their order carries no meaning here.
        return
        [
            $"Time {Clock.TimeScale}, lens {camera.FieldOfView} {camera.Enabled} {camera.CullingMask} {camera.Clear}",
            .. LumoDressController.SharedController.mDressedSytleItemLinkedRenderers.Select(worn =>
                $"{worn.Key} {worn.Value.Entity.IsInside(Puppy)} {worn.Value.IsLive}"
            ),
            .. Entity.Roots.Select(root => root.Name).Order(),
            .. shared.SelectMany(Describe),
        ];
    }

    /// <summary>
    /// Rounding hides tiny drifts in position and angle. Speakers are left out, so one added or
    /// removed by a sound does not count as a change, while other components must match in order
    /// too.
    /// </summary>
    static IEnumerable<string> Describe(Entity entity) =>
        [
            $"{entity.Name} {entity.LocalPosition:0.00} {entity.LocalAngles:0} {entity.LocalScale:0.00}",
            .. entity.Components.Where(part => part is not Speaker).Select(part => part.GetType().Name),
            .. entity.Children.Select(child => $"{child.Name} {child.Active}").Order(),
        ];
}
