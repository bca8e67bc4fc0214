/*
 * Asks before a run against the sea god and starts it on a yes. ButtonActionPoseidon opens the
 * question, and Listener takes the answer: yes goes on to StartGodDungeonPoseidon, anything else
 * closes the popup.
 */
using System.Collections.Generic;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Dungeons;

/// <summary>The choice of a god to challenge. It asks first, because the run ends in a super rebirth.</summary>
public sealed class csPopupSelectGodDungeon : DungeonGate
{
    public void ShowPopup(csPopupController _popupController) => mPopupController = _popupController;

    public void ButtonActionPoseidon() => mPopupController.Ask(Texts.Notice, Texts.SeaGodQuestion, this, Tags.PoseidonAsk);

    public void StartGodDungeonPoseidon()
    {
        // No price is taken here. IsFieldReady is used without the button sound of AcceptPress,
        // and keeps this method as the press when the field is not ready.
        if (!RefusesOffline() && IsFieldReady(StartGodDungeonPoseidon))
            Enter(csPopupStartDungeonEffect.PopupState.PopupState_HeavenDungeonPoseidonIn);
    }

    public override void ButtonActionClose() => Close();

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag != Tags.PoseidonAsk)
            return;

        if (_info.IsYes())
            StartGodDungeonPoseidon();
        else
            Close();
    }
}
