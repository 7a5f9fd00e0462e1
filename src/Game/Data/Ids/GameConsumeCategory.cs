namespace Pelmarino.Game;

/// <summary>What could be counted; only gifts are. The keys of a saved count are made from its name.</summary>
public enum GameConsumeCategory
{
    Non,
    Gift,
    DogFood,
    Milk,
    Beef,
    Egg,
    Sausage,
    Balloon,
    WaterGun,
    PaperBox,
    Kiss,
    Tennis,
    FlyPate,
    DropBone,
    BigBall,
    Bedroom_Radio,
    Bedroom_Nipple,
    Bedroom_Clock,
    Bedroom_Blanket,
    Bedroom_Cubs,
    Cake,
    Popsicle,
    Icecream,
}
