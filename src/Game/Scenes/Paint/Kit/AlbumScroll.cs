/*
 * Moves a scroll view's content so that one page of the album comes to rest in place. Arrow keys,
 * flings and released drags all end in TurnTo, which sets the shared page index and calls
 * GoToCurrentCharacter to work out the target. OnUpdate then calls SnapToCharacter each frame
 * until the content is near enough, and a new drag breaks the snap off. Pages must be laid out
 * before a target is worked out, since it is measured from their positions.
 */
namespace Pelmarino.Game.Paint;

/// <summary>Pictures as pages that are swiped sideways and snap into place. It lies on a scroll view with a clipped panel.</summary>
public sealed partial class AlbumScroll : Component
{
    const float FlingSpeed = 350,
        RestingDistance = 5,
        FirstSnapSpeed = 100;

    public List<Character> characters = [];
    public float lerpSpeed = 8;

    /// <summary>A page's size, and the gap to the next, as shares of the album's size.</summary>
    public float characterWidthRatio = 1,
        characterHeightRatio = 1,
        characterSpacingRatio = .1f;

    /// <summary>After the last page comes the first.</summary>
    public bool loop = true;

    Vector3 characterAnchoredPosition;
    /// <summary>
    /// The speed of the snap in progress: lerpSpeed, except for the first one after the start.
    /// </summary>
    float tempLerpSpeed;
    float? initialAspectRatio;

    public bool isLerping { get; private set; }

    ScrollView scrollRect => Entity.Require<ScrollView>();

    Vector2 Size => Entity.Require<Panel>().Clip?.Size ?? default;

    /// <summary>Where the content is, measured from the middle of the album's left edge.</summary>
    Vector3 AnchoredPosition
    {
        get => scrollRect.Content.LocalPosition + Vector3.UnitX * Size.X / 2;
        set => scrollRect.Content.LocalPosition = value - Vector3.UnitX * Size.X / 2;
    }

    public void CalculateGridLayoutValues()
    {
        initialAspectRatio = Camera.Main?.Aspect;
        Vector2 page = Size * new Vector2(characterWidthRatio, characterHeightRatio);
        characters.ForEach(character => character.Entity.Get<Widget>()?.Size = page);
        Grid gridLayout = scrollRect.Content.Require<Grid>();
        // The gap is part of the cell: an album 800 wide with the default ratios has pages of 800
        // and cells of 880.
        gridLayout.Cell = page + new Vector2(Size.X * characterSpacingRatio, 0);
        gridLayout.Arrange();
    }

    public void GoToCurrentCharacter()
    {
        tempLerpSpeed = lerpSpeed;
        if (!HasPages(Log.Warning))
            return;
        ShowCurrentPage();
        CalcualteCharacterAnchoredPosition(characters[Character.currentCharacterIndex].Entity);
        EnableLerping();
    }

    /// <summary>
    /// Shifts the content by the page's offset from the album's origin. With the content at 400 and
    /// the page 880 to the right, the target is -480.
    /// </summary>
    public void CalcualteCharacterAnchoredPosition(Entity character) =>
        characterAnchoredPosition = (AnchoredPosition - Entity.PointToLocal(character.Position)) with { Z = 0 };

    public void SnapToCharacter()
    {
        if (!HasPages(Log.Info))
            return;

        // At every step, or a view that was dragged past its end would spring back against the snap.
        scrollRect.StopMovement();
        // Covers a share of what is left each frame: about 13% at speed 8 and 60 frames a second.
        AnchoredPosition = new(
            Maths.Lerp(AnchoredPosition.X, characterAnchoredPosition.X, tempLerpSpeed * Clock.SmoothDelta),
            0,
            0
        );
        // Steps that shrink with the distance would go on for long, so within 5 units counts as
        // arrived.
        if (Vector3.Distance(AnchoredPosition, characterAnchoredPosition) <= RestingDistance)
            DisableLerping();
    }

    public void NextCharacter() => TurnBy(1);

    public void PreviousCharacter() => TurnBy(-1);

    public void TurnTo(int page)
    {
        // Has to come before the index changes, or the wrong dot would be cleared.
        DisableCurrentPointer();
        Character.currentCharacterIndex = page;
        GoToCurrentCharacter();
    }

    public void EnableLerping() => isLerping = true;

    public void DisableLerping() => isLerping = false;

    public void OnDragBegin() => DisableLerping();

    /// <summary>
    /// Content moving left faster than FlingSpeed turns to the next page, and moving right to the
    /// previous one. A slower release settles on the page nearest the album, whose index must match
    /// its place in the list.
    /// </summary>
    public void OnDragEnd()
    {
        if (characters.Count == 0)
            return;
        if (scrollRect.Velocity.X < -FlingSpeed)
            NextCharacter();
        else if (scrollRect.Velocity.X > FlingSpeed)
            PreviousCharacter();
        else
            TurnTo(characters.MinBy(page => MathF.Abs(page.Entity.Position.X - Entity.Position.X))!.index);
    }

    protected override void OnStart()
    {
        foreach (PointerListener page in characters.Select(character => PointerListener.On(character.Entity)))
        {
            page.DragStarted += _ => OnDragBegin();
            page.DragEnded += _ => OnDragEnd();
        }
        // Layout comes first because the target is measured from it, and the dots come next
        // because showing the page tints one.
        CalculateGridLayoutValues();
        InstantiatePointers();
        GoToCurrentCharacter();
        // Set last, because GoToCurrentCharacter has just reset it to lerpSpeed.
        tempLerpSpeed = FirstSnapSpeed;
    }

    protected override void OnUpdate()
    {
        if (Camera.Main?.Aspect != initialAspectRatio)
            CalculateGridLayoutValues();
        if (isLerping)
            SnapToCharacter();
        if (Input.WasPressed(Key.Right))
            NextCharacter();
        else if (Input.WasPressed(Key.Left))
            PreviousCharacter();
    }

    void TurnBy(int step)
    {
        if (!HasPages(Log.Info))
            return;
        int page = Character.currentCharacterIndex + step;
        // With 5 pages, a step on from 4 gives 10 % 5 = 0, and a step back from 0 gives 4. Adding
        // the count keeps the remainder from going negative. Without loop the page stays at the
        // end.
        TurnTo(loop ? (page + characters.Count) % characters.Count : Math.Clamp(page, 0, characters.Count - 1));
    }

    bool HasPages(Action<string> complain)
    {
        if (characters.Count == 0)
            complain("No characters found");
        return characters.Count > 0;
    }
}
