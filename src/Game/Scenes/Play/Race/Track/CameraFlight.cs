namespace Pelmarino.Game;

/// <summary>A camera's way round the puppy: a marker whose clip moves an eye and the point that it looks at.</summary>
sealed record CameraFlight(ClipPlayer Clips, Entity Eye, Entity Focus)
{
    public const string Start = "Race_CameraStart",
        End = "Race_CameraEnd";

    public static CameraFlight Find(string tag) =>
        new(Entity.Tagged(tag).Require<ClipPlayer>(), Entity.Tagged($"{tag}_Pos"), Entity.Tagged($"{tag}_Focus"));

    /// <summary>Builds the markers, standing at the flight's beginning.</summary>
    /// <param name="awayFromChase">For each share of the time: 0 is the chase camera's view, 1 the close-up.</param>
    /// <param name="eye">Where the close-up is taken from, seen from the puppy.</param>
    public static void Build(string tag, float seconds, Curve awayFromChase, Vector3 eye)
    {
        const float FaceHeight = .52f;
        Vector3 chase = GameRaceSceneManager.mCurMainCameraPos;
        float chaseFocus =
            chase.Y + chase.Z * MathF.Tan(float.DegreesToRadians(GameRaceSceneManager.mCurMainCameraAng.X));

        Entity marker = new Entity(tag).WithTag(tag),
            position = marker.Child("Eye").WithTag($"{tag}_Pos"),
            focus = marker.Child("Focus").WithTag($"{tag}_Focus");
        marker.With(new ClipPlayer(new Clip("Flight", seconds, Pose)));
        Pose(marker, 0);

        void Pose(Entity _, float time)
        {
            float share = awayFromChase.Evaluate(time);
            var (sin, cos) = MathF.SinCos(share * MathF.Atan2(eye.X, -eye.Z));
            float distance = float.Lerp(-chase.Z, float.Hypot(eye.X, eye.Z), share);

            // It rises as it swings out over the fence.
            position.At(sin * distance, float.Lerp(chase.Y, eye.Y, share) + .5f * share * (1 - share), -cos * distance);
            focus.At(0, float.Lerp(chaseFocus, FaceHeight, share));
        }
    }

    /// <param name="shift">Where the puppy stands.</param>
    public void Aim(Camera camera, Vector3 shift = default)
    {
        camera.Entity.Position = Eye.Position + shift;
        camera.Entity.LookAt(Focus.Position + shift);
    }

    public Steps Fly(Camera camera, Entity runner)
    {
        Clips.Play();
        while (Clips.IsPlaying())
        {
            yield return Wait.Frame;
            Aim(camera, runner.LocalPosition with { Y = 0 });
        }
    }
}
