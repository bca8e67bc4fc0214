/*
 * Lights the hero tab's rebirth row once the stage limit is reached and opens the rebirth popup
 * from it. The sprite is set at the start and again on a stage change or a refresh, while
 * ButtonAction tests the stage afresh on each press.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Collection.Rebirth;

/// <summary>The hero tab's way to the rebirth popup.</summary>
public sealed class csItemListHeroRebirth : ListCell
{
    /// <summary>The stage from which rebirth is offered.</summary>
    public int mStageLimit = 25;

    private csStageController mStageController => mPlayGameController.mStageController;

    /// <summary>
    /// The limit itself counts: with 25, stage 24 is refused and stage 25 is accepted.
    /// </summary>
    private bool IsStageReached => mStageController.GetCurrentStage().ToInt() >= mStageLimit;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag is Tags.CheckStageChangeInfluence or Tags.Refresh)
            CheckEnablePurchase();
    }

    public void CheckEnablePurchase() => mObjectContainer.mEnablePurchaseSprite?.Owner.SetActive(IsStageReached);

    public void ButtonAction()
    {
        // A game mode without rebirth ends the press silently, whereas a stage below the limit
        // still gives the click sound.
        if (!csRecyclePopupController.IsOfferedIn(mPlayGameController.mCurrentGameMode))
            return;

        Audio.Play(Sounds.Button);
        if (!IsStageReached)
            return;

        mPlayGameController.mPopupController.ShowRecyclePopup(null, "");
        mObjectContainer.BounceSpriteAnimation();
    }

    protected override void OnStart() => CheckEnablePurchase();
}
