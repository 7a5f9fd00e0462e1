namespace Pelmarino.Game;

/// <summary>A reward card that grows in the middle of the screen, and after a tap or a while flies into a button.</summary>
public sealed class GameGiftEffect : Component
{
    public const string FingerTipKey = "isFingerTip";
    public const float FlightSeconds = 1;

    const float SmallScale = .1f,
        GiftSeconds = 10,
        SecondsBeforeFinger = .5f,
        FoodSeconds = 5;

    public required Entity giftIconTrans,
        foodIconTrans,
        background1Trans,
        background2Trans,
        grayTexture;
    public required Label label;
    public string addFoodAudio = "food_card";
    public Template mStrengthStarEffectPerfab = StarLayout.PlusValue;

    /// <summary>Degrees a second by which the rays turn.</summary>
    public float speed = 30;

    /// <summary>A hand that the kitchen lends to the first food card.</summary>
    public Entity? mFingerTips;

    int foodCount;

    /// <summary>The button that it flies into.</summary>
    public Entity? UiCategoryButtonTrans { get; set; }

    /// <summary>It has finished disappearing.</summary>
    public bool IsGiftEffectHide { get; private set; }

    public bool IsLeaving => !background1Trans.Active;

    bool isFeed => foodCount > 0;

    /// <summary>Makes it a food card that comes out of a button. Call this before it starts.</summary>
    public void ShowFood(string spriteName, int count, Entity from)
    {
        SpriteWidget picture = foodIconTrans.Scaled(1.2f, 1.2f).Require<SpriteWidget>();
        picture.SpriteName = spriteName;
        picture.UseNaturalSize();
        (foodCount, label.Text, label.FontSize) = (count, $"X{count}", 70);
        Entity.Position = from.Position with { Z = 0 };
    }

    /// <summary>Sends it to its button; only the first call does.</summary>
    public void StartGiftDisappear()
    {
        if (IsLeaving)
            return;
        StopAllSequences();
        Run(Disappear());
    }

    /// <summary>Removes it as soon as it has disappeared. Since it is inactive by then, another component runs this.</summary>
    public Steps DelayDestory()
    {
        yield return Wait.Until(() => IsGiftEffectHide);
        Entity.Destroy();
    }

    protected override void OnStart()
    {
        foreach (GameUISpriteIDButton button in Entity.GetAllBelow<GameUISpriteIDButton>())
        {
            button.onWidgetClicked += _ => StartGiftDisappear();
            button.onWidgetPressed += (_, isDown) => button.Pressed = isDown;
        }
        (grayTexture.Active, giftIconTrans.Active, foodIconTrans.Active) = (!isFeed, !isFeed, isFeed);
        Entity.MoveTo(Camera.ForLayer(Entity.Layer)!.ScreenToWorld(Screen.Center) with { Z = 0 }, FlightSeconds);
        Entity.ScaleFrom(SmallScale, FlightSeconds);
        Run(isFeed ? StartFoodDisplay() : autoDestory());
    }

    protected override void OnUpdate()
    {
        background1Trans.Rotate(Vector3.UnitZ * (speed * Clock.Delta));
        background2Trans.Rotate(Vector3.UnitZ * (-speed * Clock.Delta));
    }

    Steps StartFoodDisplay()
    {
        yield return Wait.Seconds(SecondsBeforeFinger);
        if (mFingerTips.Exists())
        {
            mFingerTips.Active = true;
            Preferences.SetInt(FingerTipKey, 1);
        }
        yield return Wait.Seconds(FoodSeconds);
        StartGiftDisappear();
    }

    Steps autoDestory()
    {
        yield return Wait.Seconds(GiftSeconds);
        StartGiftDisappear();
    }

    Steps Disappear()
    {
        background1Trans.Active = background2Trans.Active = grayTexture.Active = false;
        if (mFingerTips is { Active: true })
            mFingerTips.Destroy();
        if (UiCategoryButtonTrans is { } button)
        {
            Entity.GetBelow<Collider>()?.Enabled = false;
            Entity.MoveTo(button.Position, FlightSeconds, Ease.OutCubic);
            Entity.ScaleTo(SmallScale, FlightSeconds, Ease.OutCubic);
            yield return Wait.Seconds(FlightSeconds);
            if (isFeed)
            {
                LumoGlobalDefs
                    .AddChild(button, mStrengthStarEffectPerfab)
                    .At(-100, 0)
                    .Require<GameStrengthStarEffect>()
                    .init(foodCount);
                Audio.Play(addFoodAudio);
            }
        }
        IsGiftEffectHide = true;
        Entity.Active = false;
    }
}
