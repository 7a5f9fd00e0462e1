namespace Pelmarino.Game;

/// <summary>The clinic's check list, which greys out the room behind it.</summary>
public sealed class GameHospitalCureListData : CheckListData
{
    public Entity grayBgObj = null!;

    public override void ShowOrHideCureList(bool pIsShow)
    {
        grayBgObj.Active = pIsShow;
        base.ShowOrHideCureList(pIsShow);
    }

    protected override Ease TickEase(GameItemId tool) =>
        tool == GameItemId.Clinic_DrugSpray ? Ease.OutQuad : base.TickEase(tool);
}
