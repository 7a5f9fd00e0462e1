namespace Pelmarino.Game;

/// <summary>The six puppies.</summary>
public enum GamePuppyId
{
    PuppyId_Puppy1,
    PuppyId_Puppy2,
    PuppyId_Puppy3,
    PuppyId_Puppy4,
    PuppyId_Puppy5,
    PuppyId_Puppy6,
}

/// <summary>The face that a saved record names.</summary>
public enum GameSelectFaceType
{
    None,
    Face1,
    Face2,
    Face3,
    Face4,
}
