namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>The pictures that the soldier screens switch between.</summary>
public static class SoldierPictures
{
    public const string StrangerPoster = "Ui_Frame_Wanted";
    public const string OwnedPoster = "Ui_Frame_Wanted2";
    public const string OpenSlotButton = "Ui_Button_List_Popup_able";
    public const string LockedSlotButton = "Ui_Button_List_Popup_Unable";
}
