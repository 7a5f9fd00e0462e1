/*
 * Tests single interface widgets and a few scene helpers on an empty stage, without scenes or a
 * controller. The player and a UI root are made anew for each test and disposed after it. Tests
 * build a widget, let time pass through the player and compare positions, colours or sprite names.
 * At 50 frames a second a step lasts .02 seconds, which explains the small margins in waits and
 * ranges.
 */
using LumoCommon.GlobalCommon;

namespace Pelmarino.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Player player = Player.OnEmptyStage(new() { FramesPerSecond = 50 });
    readonly Entity ui;

    public WidgetTests() => ui = new Entity("UI").UiRoot(0);

    public void Dispose() => player.Dispose();

    [Fact]
    public void ATransitionReversesFromWhereItStandsAndReportsOnlyItsArrival()
    {
        // The transition lasts one second and places the panel at its own progress, so X reads
        // directly as the share shown, from 0 to 1.
        Entity panel = ui.Child("Panel").Transition(1, (entity, shown) => entity.At(shown, 0));
        LumoUITransitionPlayer transition = panel.Require<LumoUITransitionPlayer>();
        List<string> reports = [];
        transition.onUIAppeared += _ => reports.Add("shown");
        transition.onUIDisappeared += _ => reports.Add("hidden");
        // Stopping game time shows that the transition runs on real time.
        Clock.TimeScale = 0;

        transition.Appear();
        player.Wait(.2f);
        // A second Appear under way must not start over. Progress goes to .2, on to .3, and then
        // back to .2 after .1 seconds of Disappear; the remaining .2 fit into the next wait.
        transition.Appear();
        player.Wait(.1f);
        transition.Disappear();
        player.Wait(.1f);
        Assert.Equal(.2f, panel.LocalPosition.X, .001f);
        player.Wait(.22f);
        Assert.True(transition.IsHided);

        transition.Appear();
        player.Wait(1.02f);
        // It is fully shown already, so this reports at once and accounts for the second "shown".
        // The first Appear was turned round before it arrived and reported nothing.
        transition.Appear();
        Assert.Equal(["hidden", "shown", "shown"], reports);
        Assert.Equal(1, panel.LocalPosition.X, .001f);
    }

    [Fact]
    public void ATransitionWithoutAClipUsesItsStepsOrArrivesAtOnce()
    {
        // Only appearing is given steps, and it counts as shown when they call end. Disappearing
        // has neither steps nor a clip, so it arrives within the call.
        LumoUITransitionPlayer transition = ui.Add(new LumoUITransitionPlayer { appearCoroutneFunc = Slowly });
        transition.Appear();
        Assert.False(transition.IsShowed || transition.IsHided);
        player.Wait(.5f);
        Assert.True(transition.IsShowed);
        transition.Disappear();
        Assert.True(transition.IsHided);

        static Steps Slowly(float start, Action end)
        {
            yield return Wait.Seconds(.5f);
            end();
        }
    }

    [Fact]
    public void TheMaskFadesInRealTimeAndANewFadeGoesOnFromWhereItIs()
    {
        LumoUIScreenMask mask = ui.Child("Mask").Curtain(Color.Clear).Add<LumoUIScreenMask>();
        Clock.TimeScale = 0;
        mask.StartFadeMask(Color.White, 1);
        player.Wait(.5f);
        Assert.Equal(.5f, mask.MaskColor.A, .01f);

        mask.StartFadeMask(new(1, 0, 0, .25f), .3f);
        // One frame into the new fade the colour has already changed to red, while the alpha has
        // only begun to move from .5 towards .25: .5 - .25 * .02 / .3 is about .483.
        player.Step();
        Assert.Equal(0, mask.MaskColor.G);
        Assert.InRange(mask.MaskColor.A, .48f, .5f);
        player.Wait(1);
        Assert.Equal(new(1, 0, 0, .25f), mask.MaskColor);

        // A duration of zero sets the colour within the call, with no frame in between.
        mask.StartFadeMask(Color.Black, 0);
        Assert.Equal(Color.Black, mask.MaskColor);
    }

    [Fact]
    public void ASwitchWithPressedPicturesSwapsThemRatherThanSwelling()
    {
        Entity entity = ui.ButtonFace("Switch", "btn_green");
        var button = entity.Add(
            new LumoUISwitchSpriteButton { isOn = true, contentData = new("", "btn_teal", "btn_red", "btn_pink") }
        );
        player.Press(entity);
        Assert.Equal("btn_teal", button.Target!.SpriteName);
        // The finger is still down, so the picture changes from the pressed one for on to the
        // pressed one for off. The scale stays at one because a pressed picture takes the place of
        // swelling.
        button.IsOn = false;
        Assert.Equal(("btn_pink", Vector3.One), (button.Target.SpriteName, entity.LocalScale));
        player.Release();
        Assert.Equal("btn_red", button.Target.SpriteName);
        button.IsOn = true;
        Assert.Equal("btn_green", button.Target.SpriteName);
    }

    [Theory]
    [InlineData(true, "Button", "Picture")]
    [InlineData(false, "The Frame", "Picture")]
    public void AFrameButtonFindsItsTwoSprites(bool hasOwnSprite, string frame, string item)
    {
        // With a sprite of its own the button is the frame, and the child called The Frame is
        // passed over. Without one that child is used. Picture is the item either way.
        Entity entity = hasOwnSprite ? ui.Child("Button").Sprite("panel") : ui.Child("Button");
        entity.Child("Picture").Sprite("icon_bone");
        entity.Child("The Frame").Sprite("panel");
        LumoUIFrameSpriteButton button = entity.Add<LumoUIFrameSpriteButton>();
        // Sets the frame's depth, and the item follows one above it so that it is drawn in front.
        button.Depth = 10;
        Assert.Equal((frame, 10), (button.FrameTarget!.Entity.Name, button.FrameTarget.Depth));
        Assert.Equal((item, 11), (button.Target!.Entity.Name, button.Target.Depth));
    }

    [Fact]
    public void EvadingContentShiftsByAShareOfTheScreenAndReturnsExactly()
    {
        Camera camera = new Entity("Camera").Add<Camera>();
        MainLevel.ResetCamera(camera);
        Entity content = new Entity("Content").At(.1f, .2f);
        float before = camera.WorldToViewport(content.Position).X;
        var evade = ui.Add(new GameSceneContentAutoEvade { EvadedRootTrans = content, evadedHorizontally = true });

        // The offset is a share of the viewport, so .3 moves the content by 30 percent of the
        // screen's width, whatever that is in world units.
        evade.evadedOffset = new(.3f, 0);
        player.Step();
        Assert.Equal(before + .3f, camera.WorldToViewport(content.Position).X, .001f);
        evade.evadedOffset = default;
        player.Step();
        // Compared without tolerance: the content has to return to its starting point itself, with
        // no rounding left over from the shift.
        Assert.Equal(new(.1f, .2f), content.Position.XY());
    }

    [Fact]
    public void ASpriteFollowsAChangeOfLanguageAndKeepsItsAtlasWhenTheNamedOneIsMissing()
    {
        Entity title = ui.Child("Title").Sprite("btn_ok").With(new LumoUIAtlasLocalize { key = "txt_tip_goRace" });
        player.Step();
        // The new language names a picture that the atlas doesn't have. This must be logged and
        // the sprite kept, not cleared.
        Localization.Table = "language_ko";
        Assert.Contains($"[{Localization.Get("txt_tip_goRace")}] must be placed", player.Host.LogLines[^1]);
        Assert.NotNull(title.Require<SpriteWidget>().Sprite);
    }

    [Fact]
    public void AParticleSpotKeepsUnderTheMiddleOfItsGroupAndTakesItsEffectAlong()
    {
        var spot = new Entity("Spot").Add(
            new LumoRoleFollowParticlePlayer
            {
                rolePivotTranses = [new("Left"), new Entity("Right").At(2, 9, 4)],
                emittPosY = .5f,
                particleEffectPrefabObjects = [PuppyEffects.Suit],
            }
        );
        spot.PlayParticleEffect();
        player.Step();
        ParticleEmitter effect = spot.Entity.GetBelow<ParticleEmitter>()!;
        Assert.Equal((new(1, .5f, 2), true), (effect.Entity.Position, effect.IsPlaying));
        // The effect was made by the spot, so it has to disappear with it.
        spot.Destroy();
        player.Step();
        Assert.False(effect.Exists());
    }
}
