using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Heroes;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Modes.Dungeons;
using Zelvorn.Game.Modes.Missions;
using Zelvorn.Game.Ui.Menus;

namespace Zelvorn.Game.Ui.Popups;

// Toasts and overlays are not stacked: they hide nothing and remove themselves. Only popups hide the field's banners.
public sealed partial class csPopupController
{
    /// <summary>The layer of the toasts and of most overlays, above the popups.</summary>
    public SceneObject mPopupToastObjectBase = null!;

    /// <summary>
    /// The layer of the field's own banners, the stage's and the level's: in front of the battle's bars, behind the
    /// popups, whose titles they would hide. Without it they join the toasts.
    /// </summary>
    public SceneObject? mFieldBannerObjectBase;

    private SceneObject? mPopToastObject;

    public void ShowToastMessage(string _message, float _delay) =>
        ReplaceToast<csPopupToast>(Prefabs.PopupToastMessageBase).ShowToast(this, _message, _delay);

    public void ShowToastGetLegacy(string _itemKey, float _delay)
    {
        ReplaceToast<csPopupGetLegacyToast>(Prefabs.PopupToastGetLegacy).ShowToast(this, _itemKey, _delay);
        if (mPopToastObject is null)
            Debug.Log("mPopToastObject == null");
    }

    public void CloseToast()
    {
        if (mPopToastObject.OrNull() is { } toast)
        {
            // It lives until the frame ends, and its pending close must not take its successor away.
            foreach (Component component in toast.Components)
                component.CancelAllCalls();
            toast.SetActive(false);
            toast.Destroy();
        }
        mPopToastObject = null;
    }

    public void ShowLevelUPPopup() => FieldBanner<csPopupAvataLevelup>(Prefabs.PopupLvup).ShowAvataLevelUp();

    public void PopupMissionClearPopup(string _mission) =>
        Overlay<csPopupMissionClear>(Prefabs.PopupMissionClear).ShowPopup(_mission);

    public void ShowMoveDungeonEffect(csPopupStartDungeonEffect.PopupState _state) =>
        Overlay<csPopupStartDungeonEffect>(Prefabs.PopupMoveDungeon).ShowMoveDungeonPopup(this, _state);

    public void ShowNextStageEffect() => FieldBanner<csPopupNextStageInfo>(Prefabs.PopupNextStageAction).ShowPopup(this);

    /// <param name="_mode">One of <see cref="RecycleModes"/>.</param>
    /// <param name="_abyssHonour">Honour that an abyss run has won and not yet stored.</param>
    public void ShowRebirthEffect(string _mode, BigInteger _abyssHonour = default) =>
        StartRebirthEffect().ShowRebirthEffectPopup(_mode, _abyssHonour);

    public void ShowAwakeningEffect() => StartRebirthEffect().ShowAwakeningEffectPopup();

    private csPopupRebirthEffect StartRebirthEffect()
    {
        Debug.Log(Sounds.Rebirth);
        Audio.Play(Sounds.Rebirth);
        return Create(Prefabs.PopupStartRebirth, Owner).Get<csPopupRebirthEffect>();
    }

    private T ReplaceToast<T>(string _template) where T : class
    {
        CloseToast();
        mPopToastObject = Create(_template, mPopupToastObjectBase);
        return mPopToastObject.Get<T>();
    }

    private T Overlay<T>(string _template) where T : class => Create(_template, mPopupToastObjectBase).Get<T>();

    private T FieldBanner<T>(string _template) where T : class =>
        Create(_template, mFieldBannerObjectBase ?? mPopupToastObjectBase).Get<T>();
}
