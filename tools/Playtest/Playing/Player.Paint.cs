using Pelmarino.Game.Paint;

namespace Pelmarino.Playtest;

// Playing the paint game. Places on the paper are given as in its drawings: 900 × 620, from the top left.
public sealed partial class Player
{
    const float DialogSeconds = .35f;

    public GameManager Painting => Game.Get<GameManager>();

    public static Vector2 OnPaper(float x, float y) =>
        PaintLayout.Paper.Min + new Vector2(x / 900, 1 - y / 620) * PaintLayout.Paper.Size;

    /// <summary>Goes to the paint game and chooses a picture.</summary>
    public void OpenPicture(string name)
    {
        GoTo(GameSceneId.PaintGame);
        if (!Entity.FindComponent<SelectCharacterDialog>()!.visible)
            TapAndSettle("ChooserButton");
        TapAndSettle($"Choose {name}");
        WaitUntil(() => Painting.CurrentCharacter.Name == name, what: $"the picture {name} to open");
    }

    /// <summary>Taps a button that turns the page, and waits until the next picture is shown.</summary>
    public void TurnPage(string button)
    {
        Entity before = Painting.CurrentCharacter;
        Tap(button);
        WaitUntil(() => Painting.CurrentCharacter != before, what: "the page to turn");
    }

    public void CloseChooser()
    {
        if (Entity.FindComponent<SelectCharacterDialog>() is { visible: true } chooser)
            TapAndSettle(chooser.Entity["CloseButton"]);
    }

    /// <summary>Taps, and waits for the dialog that this opens or closes.</summary>
    public void TapAndSettle(Spot button)
    {
        Tap(button);
        Wait(DialogSeconds);
    }

    /// <summary>Takes a tool and, with the wheel's help, one of its swatches.</summary>
    public void TakeTool(string tool, int swatch)
    {
        Tap(tool);
        List<ToolContent> swatches = Painting.currentTool.contents;
        if (!CanTouch(swatches[swatch].Entity))
        {
            TurnWheel(-5, swatches[0]);
            Wait(.6f);
        }
        Tap(swatches[swatch]);
    }

    /// <summary>Draws along a way that is given for each share from 0 to 1.</summary>
    public void Stroke(Func<float, Vector2> way, float seconds = 1)
    {
        Press(way(0));
        int moves = (int)MathF.Ceiling(seconds / FrameSeconds);
        for (int i = 1; i <= moves; i++)
            MoveTo(way(i / (float)moves), 0);
        Release();
    }
}
