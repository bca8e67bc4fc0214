/*
 * Chooses between two outcomes by the DragonCleared mark and fills the same bar and labels for
 * both through Show. It only reads what is stored and grants nothing.
 */
using System.Numerics;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Results;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Dragon;

/// <summary>The result of a fight with the dragon: the wounds it keeps, or what its death has already paid.</summary>
public sealed class csPopupDragonDungeonReward : DungeonResult
{
    public ProgressBar mHPBarForwardSlider = null!;
    public Label mHPBarLabel = null!;
    public Label mGemCountLabel = null!;
    public Label mEggCountLabel = null!;
    public Label mDescLabel = null!;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        if (!Saved.Has(StoreKeys.DragonCleared))
        {
            Show(DragonHealth.Stored(), 0, 0, Texts.DragonSurvived);
            return;
        }

        // The slain dragon's own level is used, not the current floor that DragonHealth.Stored
        // reads, so that hit points and rewards come from one row. Without a stored level it is 1.
        TableRow slain = GameTables.DragonFloors[Saved.Int(StoreKeys.DragonSlainLevel, 1)];
        var health = new DragonHealth(0, slain.Big(Columns.MonsterHp));
        Show(health, slain.Big(Columns.EggCount), slain.Big(Columns.MonsterReward), Texts.DragonSlain);
    }

    private void Show(DragonHealth _health, BigInteger _eggs, BigInteger _zem, string _verdictKey)
    {
        // The bar moves in whole hundredths: 255 of 1000 hit points left gives 25, so 0.25.
        _health.ShowOn(mHPBarForwardSlider, mHPBarLabel);
        mEggCountLabel.Text = Times(_eggs);
        mGemCountLabel.Text = Times(_zem);
        mDescLabel.Text = LO.String(_verdictKey);
    }
}
