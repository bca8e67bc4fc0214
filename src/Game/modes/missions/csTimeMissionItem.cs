/*
 * Marks one step of the time mission chain as claimed, current or still to come, by comparing its
 * own number with the step in the save. It draws itself at the start, and the popup calls
 * RefreshData again each time it is shown.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Modes.Missions;

/// <summary>One step in the list of time missions.</summary>
public sealed class csTimeMissionItem : Component
{
    public const string CurrentSprite = "Ui_Box_Popup_Mission_List_Succes";
    public const string OtherSprite = "Ui_Box_Popup_Mission_List";

    /// <summary>Its step.</summary>
    public string mCurrentIndex = "0";

    public Sprite mBaseSprite = null!;

    /// <summary>Lies over a step already claimed in this round.</summary>
    public SceneObject mCoverObject = null!;

    public Label mCoverSpriteLabel = null!;

    public void RefreshData()
    {
        // With step 4 current, item 3 gives -1 and is covered, item 4 gives 0 and is highlighted,
        // and item 6 gives 2 and stays plain. Claiming the last step returns the chain to step 1,
        // which lifts all the covers.
        int stepsAhead = mCurrentIndex.ToInt() - TimeMission.Current.Step;
        mBaseSprite.PictureName = stepsAhead == 0 ? CurrentSprite : OtherSprite;
        mCoverObject.SetActive(stepsAhead < 0);
        mCoverSpriteLabel.Text = LO.String(Texts.Complete);
    }

    protected override void OnStart() => RefreshData();
}
