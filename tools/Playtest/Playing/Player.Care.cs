namespace Pelmarino.Playtest;

// What a child does in every care scene.
public sealed partial class Player
{
    public GameStatusSceneManagerBase CareScene => Scene<GameStatusSceneManagerBase>();

    public List<GameUIStatusValueButton> Stars => CareScene.mUiRootTrans.GetAllBelow<GameUIStatusValueButton>();

    /// <summary>Finds a tool, turning the tool bar's page if it is on the other one.</summary>
    public GameUIDragDropItem Tool(GameItemId id)
    {
        GameUIDragDropItem tool = CareScene
            .mUiRootTrans.GetAllBelow<GameUIDragDropItem>()
            .Single(tool => tool.mItemId == id);
        Entity bar = CareScene.mUiRootTrans[CareLayout.ToolBarName];
        WaitUntil(() => !bar.IsTweening());
        if (((Spot)tool.Entity.Parent!).Point is var slot && Screen.Area.Contains(slot))
            return tool;
        Tap(slot.Y < 0 ? GameButtonId.Common_Scene_Up : GameButtonId.Common_Scene_Down);
        WaitUntil(() => !bar.IsTweening());
        return tool;
    }

    /// <summary>Holds a tool down until its hint shows.</summary>
    public void LookAtHint(GameItemId id, string shot, float seconds = .6f)
    {
        Press(Tool(id));
        Wait(seconds);
        Expect(CareScene.mUiRootTrans.GetAllBelow<ToolHint>().Any(hint => hint.fingerObj.Active), "the hint's hand");
        Shot(shot);
        Release();
    }

    /// <summary>Does nothing until the puppy asks for a tool.</summary>
    public void LookAtPrompt(string shot)
    {
        WaitUntil(() => CareScene.IsFeedPromptVisible);
        Wait(.6f);
        Shot(shot);
    }

    /// <summary>Taps each star as it lands, until none is left.</summary>
    public void CollectStars()
    {
        GameStatusSceneManagerBase scene = CareScene;
        WaitUntil(
            () =>
            {
                if (!scene.IsLeaving && Stars.Find(star => star.IsWaiting && CanTouch(star.Entity)) is { } waiting)
                    Tap(waiting);
                return scene.IsLeaving || Stars.Count == 0;
            },
            what: "the stars to reach the meter"
        );
    }

    /// <summary>Watches the fireworks and the gift card, and is taken back to the map one gift richer.</summary>
    public void ReceiveGift(string sceneName, int giftsBefore)
    {
        WaitFor($"{CareEffects.Fireworks.Name}(Clone)", within: 90);
        Wait(1.2f);
        Shot($"{sceneName}-fireworks");
        Entity gift = WaitFor($"{GiftLayout.Popup.Name}(Clone)");
        Wait(1);
        Shot($"{sceneName}-gift");
        Tap(gift["Card"]);
        WaitForScene(GameSceneId.Map);
        Expect(GameData.SharedData.GiftCount == giftsBefore + 1);
    }
}
