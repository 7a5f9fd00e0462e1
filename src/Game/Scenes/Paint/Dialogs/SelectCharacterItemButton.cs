namespace Pelmarino.Game.Paint;

/// <summary>One picture in the chooser.</summary>
public sealed class SelectCharacterItemButton : Component, IPointerHandler
{
    public Action<int>? selectCharacterEvent;

    /// <summary>Runs on a click, before the picture is chosen.</summary>
    public Action? targetEvents;

    /// <summary>The place of its cell in the grid, unless it is given.</summary>
    public int targetCharacterIndex = -1;

    public Entity? selectEffectObj;
    public SpriteWidget? changeImage;
    public string selfName = "itemName";

    public bool IsSelect => selectEffectObj?.Active == true;

    public void InitItemData()
    {
        if (targetCharacterIndex < 0)
            targetCharacterIndex = Entity.Parent!.Parent!.Children.TakeWhile(cell => cell != Entity.Parent).Count();
        selfName = CharactersCanvas.allCharacterIcons[targetCharacterIndex];
        changeImage ??= Entity.Get<SpriteWidget>();
        changeImage?.SpriteName = $"_CharactersIcons/{selfName}";
        changeImage?.UseNaturalSize();
    }

    public void OnPointerClick()
    {
        // The second half of a double click may land on a neighbour while the chooser shrinks away.
        if (Entity.GetAbove<PaintDialog>() is { visible: false })
            return;
        targetEvents?.Invoke();
        selectCharacterEvent?.Invoke(targetCharacterIndex);
    }

    public void EnableSelection() => selectEffectObj?.Active = true;

    public void DisableSelection() => selectEffectObj?.Active = false;

    void IPointerHandler.OnClick() => OnPointerClick();

    protected override void OnWake() => InitItemData();
}
