/*
 * Plays the opening scene once through its buttons and checks that the start button leads to the
 * map. Play leaves the mute setting as it found it, since the music button is tapped twice.
 */
namespace Pelmarino.Playtest;

/// <summary>Watches the cover's puppy pose, tries the small buttons and starts the game.</summary>
public sealed class CoverScript : ISceneScript, ISceneFinisher
{
    public string Name => "cover";

    public GameSceneId Scene => GameSceneId.Main;

    public void Finish(Player player) => player.GoTo(GameSceneId.Map);

    public void Play(Player player)
    {
        player.GoTo(GameSceneId.Main);
        player.Strip("cover-entrance", 1.6f);
        player.Shot("cover");
        ClipPlayer puppy = player.WaitFor("Cover Puppy(Clone)").Require<ClipPlayer>();
        // Standby does not count as the pose, so this goes on only once another clip is running.
        player.WaitUntil(() => puppy.IsPlaying() && !puppy.IsPlaying("Standby"), within: 90);
        player.Strip("cover-pose", 2.4f);

        player.Tap(GameButtonId.Common_Music);
        player.Expect(Audio.IsMuted);
        player.Tap(GameButtonId.Common_Music);
        player.Expect(!Audio.IsMuted);

        // Counted beforehand, so links opened earlier in the run do not matter: from 3, the two
        // taps must give 5.
        int opened = player.Host.OpenedUrls.Count;
        player.Tap(GameButtonId.Common_ForParent);
        player.Tap(GameButtonId.Common_TermsOfUse);
        player.Expect(player.Host.OpenedUrls.Count == opened + 2);

        player.Tap(GameButtonId.Main_Start);
        player.Expect(player.Sounds.Contains("ui_start"));
        player.WaitForScene(GameSceneId.Map);
    }
}
