namespace Pelmarino.Playtest;

/// <summary>Something to aim at: a screen point, an entity or an entity's name. It is looked for anew each time.</summary>
public sealed class Spot(Func<Vector2> locate, Func<Entity>? entity = null)
{
    public Vector2 Point => locate();

    public Entity? Entity => entity?.Invoke();

    public static implicit operator Spot(Vector2 point) => new(() => point);

    public static implicit operator Spot(Entity entity) => Of(() => entity);

    public static implicit operator Spot(Component component) => component.Entity;

    public static implicit operator Spot(string name) => Of(() => Entity.Named(name));

    public Spot Plus(float x, float y) => new(() => Point + new Vector2(x, y));

    static Spot Of(Func<Entity> find) => new(() => OnScreen(find()), find);

    static Vector2 OnScreen(Entity entity) =>
        (Camera.ForLayer(entity.Layer) ?? throw new PlaytestException($"No camera shows {entity.Path}.")).WorldToScreen(
            entity.Get<Collider>()?.Bounds.Center ?? entity.Position
        );
}

public sealed partial class Player
{
    const long Mouse = 0;

    bool isPressing;

    /// <summary>Raised before each press, move and release of the pointer, with where it is and whether it is down.</summary>
    public event Action<Vector2, bool>? Pointing;

    /// <summary>Where the pointer was last put.</summary>
    public Vector2 Pointer { get; private set; } = Screen.Center;

    /// <summary>Whether a press on a UI entity would reach it: it is on the screen, and nothing covers it.</summary>
    public static bool CanTouch(Entity entity) =>
        entity.IsActiveInTree && Input.UiAt(((Spot)entity).Point)?.Entity.IsInside(entity) == true;

    /// <summary>Presses; on a UI entity with a collider, as soon as it can be touched.</summary>
    public void Press(Spot spot)
    {
        Game.MakeCurrent();
        if (
            spot.Entity is { } entity
            && entity.Get<Collider>() is not null
            && Camera.ForLayer(entity.Layer)?.EventMask.HasFlag(entity.Layer) == true
        )
            WaitUntil(() => CanTouch(entity), 10, $"{entity.Path} to be within reach");
        Expect(Screen.Area.Contains(spot.Point), $"{spot.Entity?.Path} at {spot.Point} to be on the screen");
        if (isPressing)
            Point(Pointer, isDown: false);
        Point(spot.Point, isDown: true);
        Step();
    }

    /// <summary>Glides the pointer to a spot, following it if it moves.</summary>
    public void MoveTo(Spot spot, float seconds = .4f)
    {
        Game.MakeCurrent();
        for (int left = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds)); left > 0; left--)
        {
            Point(Vector2.Lerp(Pointer, spot.Point, 1f / left), isPressing);
            Step();
        }
    }

    public void Release()
    {
        Point(Pointer, isDown: false);
        Step();
    }

    public void Tap(Spot spot)
    {
        Press(spot);
        Release();
    }

    /// <summary>Picks something up: <c>Drag("Milk").Onto("bowl")</c>.</summary>
    public Grip Drag(Spot spot)
    {
        Press(spot);
        return new(this);
    }

    /// <summary>Circles the held pointer round a spot until something has happened.</summary>
    public void Rub(Spot spot, float radius, Func<bool> until, float within = 30)
    {
        float angle = 0;
        WaitUntil(
            () =>
            {
                if (until())
                    return true;
                var (sin, cos) = MathF.SinCos(angle += 9 * FrameSeconds);
                Point(spot.Point + new Vector2(cos, sin) * radius, isPressing);
                return false;
            },
            within,
            "the rubbing to work"
        );
    }

    public void TurnWheel(float notches, Spot over)
    {
        MoveTo(over, 0);
        Game.Input.TurnWheel(notches);
        Step();
    }

    /// <summary>Puts two fingers down a gap apart, and moves and spreads them.</summary>
    public void TwoFingers(Vector2 from, Vector2 to, float startGap = 120, float endGap = 120)
    {
        const int Moves = 12;
        for (int i = 0; i <= Moves; i++)
        {
            Vector2 centre = Vector2.Lerp(from, to, i / (float)Moves),
                half = new(float.Lerp(startGap, endGap, i / (float)Moves) / 2, 0);
            Action<long, Vector2> put = i == 0 ? Game.Input.Press : Game.Input.Move;
            put(1, centre - half);
            put(2, centre + half);
            Step();
        }
        Game.Input.ReleaseAll();
        Step();
    }

    public void SetKey(Key key, bool isDown)
    {
        Game.Input.SetKey(key, isDown);
        Step();
    }

    public void PressKey(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    void Point(Vector2 point, bool isDown)
    {
        Pointing?.Invoke(point, isDown);
        if (isDown == isPressing)
            Game.Input.Move(Mouse, point);
        else if (isDown)
            Game.Input.Press(Mouse, point);
        else
            Game.Input.Release(Mouse);
        (Pointer, isPressing) = (point, isDown);
    }

    /// <summary>Something held by the pointer.</summary>
    public readonly struct Grip(Player player)
    {
        /// <summary>Carries it to a spot and keeps hold of it.</summary>
        public Grip Over(Spot spot, float seconds = .4f)
        {
            player.MoveTo(spot, seconds);
            return this;
        }

        /// <summary>Carries it to a spot and lets go.</summary>
        public void Onto(Spot spot, float seconds = .4f)
        {
            player.MoveTo(spot, seconds);
            player.Release();
        }
    }
}
