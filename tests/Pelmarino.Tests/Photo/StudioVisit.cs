/*
 * Prepares a game for the studio tests and returns its player standing in the photo scene; the
 * caller disposes of it. Webcams are swapped only when given, otherwise the host keeps its own.
 */
using Pelmarino.Services;

namespace Pelmarino.Tests;

/// <summary>Starts a game and walks into the photo studio.</summary>
static class StudioVisit
{
    /// <param name="denied">A permission that the device refuses.</param>
    public static Player Start(IWebcams? webcams = null, string denied = "", bool draws = false)
    {
        var visitor = new Player(
            new() { Draws = draws, Prepare = host => host.Webcams = webcams ?? host.Webcams },
            player =>
            {
                string folder = player.Host.Folders.Data;
                // The configuration has to be in the data folder before the game starts, as that
                // folder is passed on as SdkFolder.
                File.WriteAllText(
                    Path.Combine(folder, QarnUtils.ConfigurationFile),
                    $$"""{"deniedPermissions":["{{denied}}"]}"""
                );
                return PelmarinoGame.Start(player.Host, new() { SdkFolder = folder }, player.Options.Seed);
            }
        );
        visitor.GoTo(GameSceneId.Photo);
        return visitor;
    }

    public static bool ShowsNewPhotoTip => Entity.Find(PhotoLayout.NewPhotoTip) is not null;
}
