/*
 * Shows one picture at a time out of several. Character.currentCharacterIndex is the shared index
 * into the Registry's pictures, the drawing records and BgColors, so InstantiateDrawingContents
 * must have made the records, in the Registry's order, before CurrentContents is read.
 * OpenFirstCharacter shows the first picture; after that the chooser's buttons and the page turns
 * go through ChangeCharacter, which calls TurnTo at once or lets TurnWhenReady wait for the map.
 * TurnTo ends the stroke, hides the old picture and has LoadCurrentCharacter show the new one.
 */
namespace Pelmarino.Game.Paint;

// Opening, turning and clearing the pictures.
public sealed partial class GameManager
{
    /// <summary>The picture that each scene's painting shortcut opens.</summary>
    static readonly Dictionary<GameSceneId, string> ShortcutPictures = new()
    {
        [GameSceneId.Dress] = "dressup",
        [GameSceneId.Feed] = "puppyfood",
        [GameSceneId.Bedroom] = "puppysleep",
        [GameSceneId.Bathroom] = "puppyshower",
        [GameSceneId.Clinic] = "puppysick",
        [GameSceneId.Race] = "puppyflower",
        [GameSceneId.Park] = "puppyball",
    };

    public required Entity drawingArea;

    /// <summary>The one background: the paper with the current picture cut out, so that filling it covers no part.</summary>
    public required SpriteRenderer drawingAreaImage;

    /// <summary>
    /// Kept by picture index, because the pictures share one background image; a picture without an
    /// entry counts as ColorInfo.Blank.
    /// </summary>
    readonly Dictionary<int, ColorInfo> BgColors = [];
    List<SelectCharacterItemButton> pictureButtons = [];
    bool enterFromSpecialScene;

    /// <summary>The picture asked for last, which may still be waiting for its map.</summary>
    int turningTo = -1;

    public Entity CurrentCharacter => Registry.characters[Character.currentCharacterIndex];

    public DrawingContents CurrentContents => Area.charactersDrawingContents[Character.currentCharacterIndex];

    static CharactersCanvas Registry => Runtime.Current.Get<CharactersCanvas>();

    /// <summary>Turns to a picture once its map is decoded, which takes a frame or two, so that the frames go on meanwhile.</summary>
    public void ChangeCharacter(int index)
    {
        // Noted even when that picture is already showing, which calls off a turn that is still
        // waiting: on 3, asking for 5 and then for 3 stays on 3.
        turningTo = index;
        if (index == Character.currentCharacterIndex)
            return;
        if (Registry.characters[index].Get<ColouringPage>()?.Map is { IsReady: false } map)
            Run(TurnWhenReady(index, map));
        else
            TurnTo(index);
    }

    public void NextCharacter() => TurnPages(1);

    public void PreviousCharacter() => TurnPages(-1);

    public void LoadCurrentCharacter()
    {
        int index = Character.currentCharacterIndex;
        if (index < 0 || index >= Registry.characters.Count)
            return;
        SetCharacterOrder();
        SetCharacterOrderColor();
        CurrentCharacter.Active = CurrentContents.Entity.Active = true;
        drawingAreaImage.Sprite = CurrentCharacter.Get<ColouringPage>()?.Paper;
        ShowBackground(new(getBgColor(index), getBgColorCurrOrder(index)));
        CurrentContents.History.CheckUnDoRedoButtonsStatus();
        // The texture still holds the marks of the picture shown before.
        dryPaint.Invalidate();
    }

    public void SetCharacterOrder() =>
        Registry.characterOrder?.Text = $"{Character.currentCharacterIndex + 1}/{Registry.characters.Count}";

    public void SetCharacterOrderColor()
    {
        if (Registry.characterOrder is not { } counter || currentToolContent is not { value: var color })
            return;
        // Weighs the channels by rough brightness: yellow gives .3 + .6 = .9 and is outlined in
        // Layout.Ink, while red gives .3 and is outlined in white.
        bool isPale = .3f * color.R + .6f * color.G + .1f * color.B > .6f;
        (counter.Ink, counter.Outline) = (color, isPale ? Layout.Ink : Color.White);
    }

    public void setBgcolor(int index, ColorInfo value) => BgColors[index] = value;

    public Color getBgColor(int index) => BgColors.GetValueOrDefault(index, ColorInfo.Blank).color;

    public int getBgColorCurrOrder(int index) => BgColors.GetValueOrDefault(index, ColorInfo.Blank).CurrentOrder;

    /// <summary>Gives the current picture a background, and remembers it.</summary>
    public void ShowBackground(ColorInfo background)
    {
        setBgcolor(Character.currentCharacterIndex, background);
        (drawingAreaImage.Color, drawingAreaImage.Depth) = background;
    }

    public void CleanCurrentCharacterScreen()
    {
        DrawingContents record = CurrentContents;
        record.History.CleanPool();
        foreach (Entity mark in record.Entity.Children)
            mark.Hidden().Destroy();
        foreach (CharacterPart part in CurrentCharacter.GetAllBelow<CharacterPart>())
        {
            part.spriteRenderer.Color = Color.White;
            part.ApplyInitialSortingOrder();
            part.ApplyInitialColor();
            record.Note(part);
        }
        // Starts the numbering afresh, so that a part of initial order 2 is next filled at 2 + 0 +
        // 1 = 3.
        record.currentSortingOrder = record.lastPartSortingOrder = 0;
        ShowBackground(ColorInfo.Blank);
        dryPaint.Invalidate();
    }

    public void DestroySelectCharacterUI() =>
        pictureButtons.ForEach(button => button.selectCharacterEvent -= ChangeCharacter);

    Steps TurnWhenReady(int index, Texture map)
    {
        yield return Wait.For(Texture.UntilReady(() => turningTo != index || map.IsReady));
        // Another request may have overtaken this one, or an earlier wait for the same picture may
        // have turned to it already, as after two quick calls of NextCharacter.
        if (turningTo == index && index != Character.currentCharacterIndex)
            TurnTo(index);
    }

    void TurnTo(int index)
    {
        // An arrow key can turn the page under a finger that is still drawing.
        LineFeatureOnClickReleased();
        // Both properties go by the index, so the old picture must be hidden before the index
        // changes.
        CurrentCharacter.Active = CurrentContents.Entity.Active = false;
        Character.currentCharacterIndex = index;
        LoadCurrentCharacter();
    }

    /// <summary>
    /// The count is added because % keeps a negative sign: with 12 pictures, going back from 0
    /// gives (0 - 1 + 12) % 12 = 11.
    /// </summary>
    void TurnPages(int count) =>
        ChangeCharacter(
            (Character.currentCharacterIndex + count + Registry.characters.Count) % Registry.characters.Count
        );

    void InstantiateDrawingContents()
    {
        // A second set of records would make the list longer than the pictures that it is matched
        // with by index.
        if (Area.charactersDrawingContents.Count > 0)
            return;
        foreach (Entity picture in Registry.characters)
        {
            Entity holder = drawingArea.Child($"{picture.Name} Contents").Hidden();
            DrawingContents record = holder.With(new History()).Add<DrawingContents>();
            picture.GetAllBelow<CharacterPart>().ForEach(record.Note);
            Area.charactersDrawingContents.Add(record);
        }
    }

    void OpenFirstCharacter()
    {
        enterFromSpecialScene = ShortcutPictures.TryGetValue(
            GameData.SharedData.targetSceneIdToPainting,
            out string? name
        );
        // A name that isn't found gives -1, which becomes the first picture. The icon names must
        // be in the order of the Registry's pictures, since one index serves both. It is set
        // directly, as ChangeCharacter loads nothing when the index already has the wanted value.
        Character.currentCharacterIndex = Math.Max(0, CharactersCanvas.allCharacterIcons.IndexOf(name ?? ""));
        LoadCurrentCharacter();
        Registry.characterOrder?.Entity.Active = true;
        Run(InitSelectCharacterUI());
    }

    Steps InitSelectCharacterUI()
    {
        pictureButtons = FindAll<SelectCharacterItemButton>();
        pictureButtons.ForEach(button => button.selectCharacterEvent += ChangeCharacter);
        yield return Wait.EndOfFrame;
        // Cleared so that a later visit isn't taken for the same shortcut; enterFromSpecialScene
        // has kept the answer for the test below.
        GameData.SharedData.targetSceneIdToPainting = GameSceneId.Non;
        if (!enterFromSpecialScene)
            Entity.FindComponent<SelectCharacterDialog>()?.Show();
    }

    static List<T> FindAll<T>() => [.. Entity.Roots.SelectMany(root => root.GetAllBelow<T>())];

    /// <summary>The colour of a picture's background, and its sorting order.</summary>
    public readonly record struct ColorInfo(Color color, int CurrentOrder)
    {
        public static ColorInfo Blank => new(Color.White, -3);
    }
}
