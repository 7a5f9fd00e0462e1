/*
 * Plays each script that PlayCommand holds, by name, on a newly launched player; a scene passes
 * when Play returns without throwing.
 */
namespace Pelmarino.Tests;

public class ScriptTests
{
    public static TheoryData<string> Scenes => [.. PlayCommand.Scripts.Select(script => script.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AChildCanFinishTheSceneFromAnEmptyProfile(string scene)
    {
        using Player player = Player.Launch(new() { Draws = true });
        PlayCommand.Play(player, scene);
    }
}
