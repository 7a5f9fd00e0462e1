/*
 * Builds, shows, hides and cleans the UI, content and background of a scene. InitScene records the
 * poses of the borrowed roots, builds this visit's elements and marks the owned ones as hidden;
 * StartTransitions then runs one sequence per element, and CleanScene takes the elements down and
 * restores the poses. Subclasses fill the virtual Init, Clean and Transition hooks. The three
 * element sets are the shared state that ties these steps together.
 */
namespace LumoCommon.SceneManagement;

public abstract partial class LumoSceneManagerBase
{
    public Template? uiRootObjectPrefab;

    public Template? sceneBackgroundObjectPrefab = new("Background", root => root.With(new TextureWidget()));

    /// <summary>
    /// The first set says what the scene is made of; the other two record which elements have been
    /// hidden or shown. MarkElement only adds bits to one of them and leaves the other alone.
    /// </summary>
    protected SceneElementType mOwnedSceneElementTypes,
        mHidedSceneElementTypes,
        mShowedSceneElementTypes;

    // Borrowed from the controller.
    protected Camera mMainCamera = null!;
    protected Entity mContentRootTrans = null!,
        mBackgroundRootTrans = null!;

    /// <summary>
    /// InitBackground reads this distance, so InitBackgroundDistance has to run before it.
    /// </summary>
    protected float mBackgroundDistance;
    protected Vector3 mContentRootOriginPos,
        mContentRootOriginScale,
        mBackgroundRootOriginPos,
        mBackgroundRootOriginScale;

    /// <summary>
    /// Null from CleanUI on, and in a scene without a UI prefab or the UI flag.
    /// </summary>
    Entity? uiRoot;
    bool isBuilt;

    /// <summary>What a scene can be made of.</summary>
    [Flags]
    public enum SceneElementType
    {
        None = 0,
        UI = 1,
        Content = 2,
        Background = 4,
    }

    /// <summary>The scene's own UI, from <see cref="InitUI"/> to <see cref="CleanUI"/>.</summary>
    public Entity mUiRootTrans => uiRoot ?? throw new InvalidOperationException($"{LogName} has no UI now.");

    /// <summary>
    /// Ask this before mUiRootTrans, which throws when there is no UI.
    /// </summary>
    public bool HasUiRoot => uiRoot.Exists();

    /// <summary>What is built and cleaned on each visit: a retained scene keeps all but its UI.</summary>
    SceneElementType ElementsOfThisVisit =>
        IsSceneRetained ? mOwnedSceneElementTypes & SceneElementType.UI : mOwnedSceneElementTypes;

    /// <summary>
    /// All bits of the category must be present: UI and Background make 5, which contains 1 but not
    /// UI with Content, since 5 &amp; 3 is 1, not 3. None is contained in every set.
    /// </summary>
    public static bool ContainElementCategory(SceneElementType pTypes, SceneElementType pSpecialCategory) =>
        (pTypes & pSpecialCategory) == pSpecialCategory;

    /// <summary>
    /// Inactive entities are included, so that a panel opened later already has the right setting.
    /// Without a UI it does nothing.
    /// </summary>
    public virtual void SwitchSceneSound(bool pEnabled) =>
        uiRoot?.GetAllBelow<ClickSound>(includeInactive: true).ForEach(sound => sound.Enabled = pEnabled);

    /// <summary>A scene calls the base, and then adds its elements to <see cref="mOwnedSceneElementTypes"/>.</summary>
    protected virtual void InitSceneElementTypes() =>
        mOwnedSceneElementTypes = mHidedSceneElementTypes = mShowedSceneElementTypes = SceneElementType.None;

    /// <summary>
    /// InitScene calls this after InitUI, because the click sounds are looked up in the UI that was
    /// just built.
    /// </summary>
    protected virtual void ProcessWhenSceneInited() => SwitchSceneSound(mMainController.MusicIsOn);

    /// <summary>
    /// Has to run before the Init hooks, since InitBackground moves and scales the background root.
    /// </summary>
    protected virtual void RecordInitSceneInfos()
    {
        (mContentRootOriginPos, mContentRootOriginScale) = (
            mContentRootTrans.LocalPosition,
            mContentRootTrans.LocalScale
        );
        mBackgroundRootOriginPos = mBackgroundRootTrans.LocalPosition;
        mBackgroundRootOriginScale = mBackgroundRootTrans.LocalScale;
    }

    protected virtual void ResumeInitSceneInfos()
    {
        mContentRootTrans.At(mContentRootOriginPos).LocalScale = mContentRootOriginScale;
        mBackgroundRootTrans.At(mBackgroundRootOriginPos).LocalScale = mBackgroundRootOriginScale;
    }

    protected virtual void InitUI()
    {
        if (uiRootObjectPrefab is not null && Owns(SceneElementType.UI))
            uiRoot = LumoGlobalDefs.AddChild(mMainController.SceneUIRootTrans, uiRootObjectPrefab);
    }

    protected virtual void CleanUI()
    {
        // Clearing the field as well makes mUiRootTrans throw instead of handing out a destroyed
        // entity.
        uiRoot?.Destroy();
        uiRoot = null;
    }

    protected virtual void InitContent() { }

    protected virtual void CleanContent() { }

    /// <summary>Fits the background root to the view, so that a child of 2 × 2 units fills it.</summary>
    protected virtual void InitBackground()
    {
        // The ratio of .5 goes with children of size 2. With a field of view of 60 degrees and a
        // distance of 10, the root's scale is 10 × tan 30° × 2 × .5 = 5.77 high, and a child of 2
        // units covers the full 11.55.
        LumoGlobalDefs.AdjustTransformToFillCameraViewArea(mBackgroundRootTrans, mMainCamera, mBackgroundDistance, .5f);
        mBackgroundRootTrans.Get<Collider>()?.Enabled = true;
    }

    protected virtual void CleanBackground() => mBackgroundRootTrans.Get<Collider>()?.Enabled = false;

    /// <summary>Puts the background twice as far from the camera as the content.</summary>
    protected virtual void InitBackgroundDistance()
    {
        // The ray through the view's middle is followed to the content's z plane, and that length
        // is doubled. From z = -10, looking straight along +z at content at 0, it is (0 + 10) / 1
        // × 2 = 20.
        Ray ray = mMainCamera.ScreenToRay(Vector2.Truncate(mMainCamera.PixelRect.Size / 2));
        mBackgroundDistance = (mContentRootTrans.Position.Z - ray.Origin.Z) / ray.Direction.Z * 2;
    }

    /// <summary>
    /// The base versions of the transitions have no animation: they record the element as shown or
    /// hidden, then wait a frame.
    /// </summary>
    protected virtual Steps UITransition(bool pShow) => MarkElement(SceneElementType.UI, pShow);

    protected virtual Steps ContentTransition(bool pShow) => MarkElement(SceneElementType.Content, pShow);

    protected virtual Steps BackgroundTransition(bool pShow) => MarkElement(SceneElementType.Background, pShow);

    /// <summary>Adds a picture under the background root, which the scene destroys when it cleans its background.</summary>
    protected TextureWidget? GenerateBackgroundUiTexture(
        Vector3 pScale,
        int pDepth,
        Template? pPrefab,
        string? pTextureName
    )
    {
        if ((pPrefab ?? sceneBackgroundObjectPrefab) is not { } template)
            return null;
        Entity picture = LumoGlobalDefs.AddChild(mBackgroundRootTrans, template);
        // Set after AddChild, which resets the scale to 1.
        picture.LocalScale = pScale;
        if (picture.Get<TextureWidget>() is not { } widget)
            return null;
        (widget.Depth, widget.Size) = (pDepth, new(2));
        // An empty name clears any texture that came with the template.
        widget.Texture = string.IsNullOrEmpty(pTextureName)
            ? null
            : LumoPlatformSpecialSettings.LoadResourceMatchDevice<Texture>(pTextureName);
        // The crop depends on the widget's scale, size and texture, so these are set before it.
        if (widget.Texture is not null)
            LumoGlobalDefs.NormalizeUITextureUVRect(widget, false);
        return widget;
    }

    bool Owns(SceneElementType element) => ContainElementCategory(mOwnedSceneElementTypes, element);

    void InitScene()
    {
        RecordInitSceneInfos();
        isBuilt = true;
        if (ElementsOfThisVisit.HasFlag(SceneElementType.Background))
            InitBackground();
        if (ElementsOfThisVisit.HasFlag(SceneElementType.Content))
            InitContent();
        if (ElementsOfThisVisit.HasFlag(SceneElementType.UI))
            InitUI();
        // Tests the owned set and not this visit's, so a retained scene that has no UI to rebuild
        // gives no warning.
        if (mOwnedSceneElementTypes == SceneElementType.None)
            Log.Warning($"{LogName}->InitScene: NOTHING scene elements is initialized!!");
        ProcessWhenSceneInited();
        (mHidedSceneElementTypes, mShowedSceneElementTypes) = (mOwnedSceneElementTypes, SceneElementType.None);
    }

    void CleanScene()
    {
        // A scene that was never built has recorded no poses, and would restore the shared roots to nothing.
        if (!isBuilt)
            return;
        // The hooks run while the roots still have the scene's poses; restoring comes last and
        // undoes moves made during cleaning too.
        CleanElements(ElementsOfThisVisit);
        ResumeInitSceneInfos();
    }

    /// <summary>
    /// Goes in the reverse order of InitScene: the UI first, the background last.
    /// </summary>
    void CleanElements(SceneElementType elements)
    {
        if (elements.HasFlag(SceneElementType.UI))
            CleanUI();
        if (elements.HasFlag(SceneElementType.Content))
            CleanContent();
        if (elements.HasFlag(SceneElementType.Background))
            CleanBackground();
    }

    /// <summary>
    /// The sequences are started side by side and not waited for; the shown and hidden sets tell
    /// what has been reached.
    /// </summary>
    void StartTransitions(SceneElementType elements, bool show)
    {
        if (elements.HasFlag(SceneElementType.Background))
            Run(BackgroundTransition(show));
        if (elements.HasFlag(SceneElementType.Content))
            Run(ContentTransition(show));
        if (elements.HasFlag(SceneElementType.UI))
            Run(UITransition(show));
    }

    Steps MarkElement(SceneElementType element, bool isShown)
    {
        if (isShown)
            mShowedSceneElementTypes |= element;
        else
            mHidedSceneElementTypes |= element;
        yield return Wait.Frame;
    }
}
