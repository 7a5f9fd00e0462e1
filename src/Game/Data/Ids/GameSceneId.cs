namespace Pelmarino.Game;

/// <summary>The scenes. Their names are part of preference keys; <see cref="Home"/> is the map's group of three rooms.</summary>
public enum GameSceneId
{
    Non,
    Main,
    Map,
    Dress,
    Photo,
    Feed,
    Bedroom,
    Bathroom,
    Clinic,
    Race,
    Park,
    Home = 12,
    PaintGame,
}
