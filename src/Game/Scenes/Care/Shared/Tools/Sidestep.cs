namespace Pelmarino.Game;

/// <summary>How far a big tool is shown from the hand that holds it, so that it doesn't hide the puppy's face.</summary>
/// <param name="clearance">The least distance on the screen between the tool and the middle of the face.</param>
public struct Sidestep(float clearance)
{
    const float Briskness = 14;

    /// <summary>From the nose to the point between the eyes.</summary>
    static readonly Vector3 BetweenTheEyes = new(-.03f, .04f, -.06f);

    Vector2 shift;

    public static Vector3 MiddleOfFace(Entity nose) => nose.PointToWorld(BetweenTheEyes);

    /// <summary>Glides on for a frame towards the nearest clear place along <paramref name="way"/>, a unit vector.</summary>
    /// <param name="fromFace">Where the tool is held, seen from the middle of the face.</param>
    public Vector2 Glide(Vector2 fromFace, Vector2 way)
    {
        float along = Vector2.Dot(fromFace, way),
            room = clearance * clearance - fromFace.LengthSquared();
        Vector2 goal = room > 0 ? way * (MathF.Sqrt(along * along + room) - along) : Vector2.Zero;
        return shift = Vector2.Lerp(goal, shift, MathF.Exp(-Briskness * Clock.Delta));
    }
}
