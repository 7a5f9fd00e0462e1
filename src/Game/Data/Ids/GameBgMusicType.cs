namespace Pelmarino.Game;

/// <summary>Music that is asked for by kind rather than by scene.</summary>
public enum GameBgMusicType
{
    Default,
    MapAndHome,
    Spa,
    DressUpScene,
    MakeUpScene,
    Dance_Music,
    Dance_Entrance,
    Dance_Select,
    Dance_Finished,
    Race = 11,
    Bedroom_Radio,
}
