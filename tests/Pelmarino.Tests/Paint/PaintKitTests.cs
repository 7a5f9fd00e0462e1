/*
 * Tests the parts of the painting kit on an empty stage, with no game scene around them. The
 * constructor registers two levels that do nothing, so that loading Game or Album has somewhere to
 * go. Each test then builds its entities by hand, lets time pass through the player, and reads the
 * components or Levels.Current. The two album tests share BuildAlbum, which returns once the album
 * has had a second to settle.
 */
using Pelmarino.Game.Paint;

namespace Pelmarino.Tests;

public sealed class PaintKitTests : IDisposable
{
    readonly Player player = Player.OnEmptyStage();

    public PaintKitTests() => Levels.Register(new Level("Game", () => { }), new Level("Album", () => { }));

    public void Dispose() => player.Dispose();

    /// <summary>
    /// A page is 600 wide. 120 units in .1 seconds is a fling and turns the page although it is a
    /// short way, and a fling backwards from the first page wraps to the last. Over 2 seconds only
    /// the distance counts: 200 is a third of a page and falls back, 420 is more than half and
    /// moves on.
    /// </summary>
    [Theory]
    [InlineData(-120, .1f, 1)]
    [InlineData(240, .1f, 2)]
    [InlineData(-200, 2, 0)]
    [InlineData(-420, 2, 1)]
    public void AFlingTurnsAPageAndASlowDragSnapsToTheNearest(float distance, float seconds, int page)
    {
        AlbumScroll album = BuildAlbum(3);
        player.Drag(Screen.Center).Onto(Screen.Center + new Vector2(distance, 0), seconds);
        player.Wait(2);

        Assert.Equal($"{page + 1}/3", album.currentCharacterText!.Text);
        Assert.Equal(0, album.Entity.PointToLocal(album.characters[page].Entity.Position).X, 5f);
        // The buttons stop at the two ends even though a fling wraps round.
        Assert.Equal((page > 0, page < 2), (album.previousButton!.interactable, album.nextButton!.interactable));
    }

    [Fact]
    public void DotsAndKeysTurnTheAlbumAndATapOpensThePage()
    {
        AlbumScroll album = BuildAlbum(3);
        // Without the loop, the right key pressed on the last page must leave the album there.
        album.loop = false;
        player.Tap("Pointer 3");
        player.PressKey(Key.Right);
        // The dot of the current page is the one that isn't white.
        Assert.Equal(
            [true, true, false],
            Entity.Named("Pointers").Children.Select(dot => dot.Require<Widget>().Color == Color.White)
        );

        player.PressKey(Key.Left);
        player.Wait(1);
        player.Tap(Screen.Center);
        // Page 2 on show is index 1, since indices count from 0 and the names of the dots from 1.
        Assert.Equal(("Game", 1), (Levels.Current, Character.currentCharacterIndex));
    }

    [Fact]
    public void AMissingPictureKeepsItsPlaceAndASecondRegistryGoes()
    {
        // The cat is left out on purpose, which makes it the picture that cannot be found.
        Resources.Register(
            CharactersCanvas
                .allCharacterPrefabs.Select(ColouringPage.Template)
                .Where(page => !page.Name.EndsWith("/cat"))
        );
        CharactersCanvas[] registries = [Registry(), Registry()];
        Levels.Load("Game");
        player.Step();

        // The first registry must also outlast the level load, while the second has to be gone a
        // frame later.
        Assert.Equal((true, false), (registries[0].Exists(), registries[1].Exists()));
        Assert.Equal(CharactersCanvas.allCharacterPrefabs, registries[0].characters.Select(picture => picture.Name));
        // The missing picture is held by an entity without children, so the indices of the
        // pictures after it do not shift.
        Assert.Equal("cat", Assert.Single(registries[0].characters, picture => picture.Children.Count == 0).Name);

        static CharactersCanvas Registry()
        {
            var root = new Entity("Registry");
            return root.Add(new CharactersCanvas { charactersContainer = root.Child("Pictures") });
        }
    }

    [Fact]
    public void TheLogoAndTheBackKeyLoadLevelsWhichTheFirstAudioHolderOutlasts()
    {
        Entity[] holders = [new Entity("A").With(new AudioSources()), new Entity("B").With(new AudioSources())];
        new Entity("Logo").With(new Logo { nextSceneName = "Game" });
        player.Wait(4.8f);
        Assert.Equal("", Levels.Current);
        // Nothing has loaded after 4.8 seconds and Game has after 5.2, so the logo stays for about
        // five.
        player.Wait(.4f);
        Assert.Equal("Game", Levels.Current);

        Entity exit = new("ExitConfirmDialog");
        var dialog = exit.Add(new ConfirmDialog { grayBg = exit.Child("Gray"), scaleUIParent = exit.Child("Panel") });
        EscapeEvent escape = exit.Add(new EscapeEvent { sceneName = "Album", leaveTheApplication = true });
        player.PressKey(Key.Back);
        // With leaveTheApplication set, the back key only opens the dialog; once it is cleared,
        // the same key loads sceneName.
        Assert.Equal(("Game", true), (Levels.Current, dialog.visible));
        escape.leaveTheApplication = false;
        player.PressKey(Key.Back);
        Assert.Equal("Album", Levels.Current);
        // The logo, the dialog and the second audio holder are all gone after the loads.
        Assert.Equal([holders[0]], Entity.Roots);
    }

    [Fact]
    public void TheWhiteAreaComesAndGoesAndOneShotSoundsClearUpAfterThemselves()
    {
        Entity white = new Entity("whiteArea")
            .WithTag("Found")
            .With(new Widget(), new AlphaMotion(0, 1), new WhiteArea());
        CommonUtil.PlayOneShotClipAt(Resources.Sound("paint_fill"), default, 0);
        CommonUtil.PlayOneShotClipAt(Resources.Sound("paint_stamp"), default, 1);
        WhiteArea.Show();
        player.Wait(1.1f);
        Assert.Equal(1, white.Require<Widget>().Alpha);
        WhiteArea.Hide();
        player.Wait(1.1f);
        Assert.Equal(0, white.Require<Widget>().Alpha);

        // The clip played at volume 0 is not among the sounds heard.
        Assert.Equal(["paint_stamp"], player.Sounds);
        Entity first = new Entity("apple").WithTag("Found");
        // The apple comes first although it was made last, so the result does not follow the order
        // of creation.
        Assert.Equal([first, white], CommonUtil.FindEntitiesWithTag("Found"));
        // Only the two tagged entities remain, which shows that the one-shot sounds left none of
        // their own behind.
        Assert.Equal(2, Entity.Roots.Count);
    }

    /// <summary>
    /// Builds a horizontal album whose pages are as large as its view, so that one page fills it.
    /// The pages must exist before the album is made, because its list of characters is gathered
    /// from them at that moment.
    /// </summary>
    AlbumScroll BuildAlbum(int pages)
    {
        Entity ui = new Entity("UI").UiRoot(0);
        UIEvents events = ui.Add<UIEvents>();
        Entity view = ui.Child("Album").Panel(1, Rect.Around(default, new(600, 400))),
            content = view.Child("Pages").With(new Grid());
        for (int i = 0; i < pages; i++)
        {
            Character page = content
                .Child("Page")
                .With(new Widget())
                .Touchable(600, 400)
                .Add(new Character { index = i });
            page.Entity.OnClick(() => events.AlbumCharacterClickEvent(page));
        }
        // Left empty here: the album's dots, made from pointerPrefab, appear below it as Pointer
        // 1, Pointer 2 and so on.
        ui.Child("Pointers").At(0, -300).With(new Grid(), new Widget { Height = 62 });
        var album = new AlbumScroll
        {
            characters = content.GetAllBelow<Character>(),
            nextButton = ui.Child("Next").With(new Widget()).Add<PaintButton>(),
            previousButton = ui.Child("Previous").With(new Widget()).Add<PaintButton>(),
            currentCharacterText = ui.Child("Counter").Add<Label>(),
            pointerPrefab = new("Dot", dot => dot.With(new Widget(), new Pointer()).Touchable(62, 62)),
        };
        view.With(new ScrollView { Content = content, IsHorizontal = true }, album);
        player.Wait(1);
        return album;
    }
}
