namespace Pelmarino.Game.Paint;

/// <summary>A swatch, a stamp or the eraser in the strip.</summary>
public sealed class ToolContent : Component
{
    /// <summary>How far the chosen one stands up out of the row.</summary>
    const float Lift = 6;

    public Color value = Color.White;
    public int Index;

    /// <summary>Its picture has a part that takes its colour.</summary>
    public bool changesColor;

    /// <summary>The picture that a stamp prints.</summary>
    public SpriteWidget? mainSprite;

    Entity? selectImage;

    public ToolSprite Sprite => new(mainSprite?.SpriteName ?? "", changesColor ? value with { A = 1 } : null);

    public void InitImage() => mainSprite?.Entity.GetAbove<ToolPicture>()?.Sprite = Sprite;

    public void EnableSelection() => ShowSelection(true);

    public void DisableSelection() => ShowSelection(false);

    public void OnItemClick() => GameManager.uiEvents.ToolContentClickEvent(this);

    public void RotationSelf(Vector3 rota) => Entity.Angles = rota;

    public Entity? F(string name) => Entity.FindBelow(name);

    public static void SetActive(Entity? go, bool value) => go?.Active = value;

    protected override void OnWake()
    {
        if (Entity.Name == "EraserTool")
            return;
        selectImage = F("select")?.Hidden();
        mainSprite = F("bady")?.Get<SpriteWidget>();
    }

    protected override void OnStart() => InitImage();

    void ShowSelection(bool isSelected)
    {
        SetActive(selectImage, isSelected);
        mainSprite?.Entity.MoveLocalTo(new(0, isSelected ? Lift : 0, 0), .2f, Ease.OutBack);
    }
}
