namespace Pelmarino.Game;

/// <summary>A room of the puppy's home, with its button in the other rooms and its card in the home pop-up.</summary>
/// <param name="Name">What analytics call it.</param>
public sealed record HomeRoom(GameSceneId Scene, string Name, GameButtonId SceneButton, GameButtonId PopupButton)
{
    public static readonly IReadOnlyList<HomeRoom> All =
    [
        new(GameSceneId.Feed, "Kitchen", GameButtonId.Common_Scene_Feed, GameButtonId.Map_Feed),
        new(GameSceneId.Bedroom, "Bedroom", GameButtonId.Common_Scene_Bedroom, GameButtonId.Map_Bedroom),
        new(GameSceneId.Bathroom, "Bath", GameButtonId.Common_Scene_Bathroom, GameButtonId.Map_Bathroom),
    ];

    public static HomeRoom? Of(GameSceneId scene) => All.FirstOrDefault(room => room.Scene == scene);

    public void ReportSelected() => GameMainController.ActivitiesNumberCount($"Home_Selected_{Name}", "Click", "Click");
}

/// <summary>Grows the home pop-up, takes one answer, and reports it when the pop-up has shrunk away.</summary>
public sealed class HomePopup(Action<HomeRoom?> closed) : Component
{
    const float ScaleSeconds = 1;

    public GameNewFlagButton? KitchenBadge => Entity.GetBelow<GameNewFlagButton>();

    /// <param name="closed">Is given the chosen room, or none.</param>
    public static HomePopup Open(Template template, Action<HomeRoom?> closed)
    {
        var popup = new HomePopup(closed);
        ScreenPopup
            .Open(
                template,
                button => popup.Hide(HomeRoom.All.FirstOrDefault(room => room.PopupButton == button.ButtonId))
            )
            .With(popup)
            .ScaleFrom(0, ScaleSeconds, Ease.OutBack);
        popup.KitchenBadge?.InitFlag($"Map_{GameSceneId.Feed}");
        return popup;
    }

    public void Hide(HomeRoom? choice = null)
    {
        if (Entity.Require<PopupAnswer>().Take())
            Entity.ScaleTo(0, ScaleSeconds, Ease.InBack).Then(Finish);

        void Finish()
        {
            ScreenPopup.Close(Entity);
            closed(choice);
        }
    }
}
