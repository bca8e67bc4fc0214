/*
 * Writes the three currency counts from the save into their labels and plays the effects of a
 * gain. RefreshLabel redraws one label or all, and ShowAddLabel creates a floating label that
 * lives until ListenerObject hears that its animation is done. Both look up a currency's animator,
 * anchor and trigger through PartsOf, which has no entry for the value that means all.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>Shows gold, honour and Zem. It keeps nothing: whoever changes a count asks for a redraw.</summary>
public sealed class csHeaderInfoController : csEventListener
{
    /// <summary>
    /// The trigger that RefreshLabel sets on a currency's own animator; the gain triggers below go
    /// to the floating label's animator instead.
    /// </summary>
    public const string Bounce = "bounce";

    // The triggers of a gain label.
    public const string GoldGain = "type_gold";
    public const string FoodGain = "type_food";
    public const string ZemGain = "type_gem";

    public Label mGoldLabel = null!;
    public Label mGemLabel = null!;
    public Label mFoodLabel = null!;
    public Animator mGoldAnimator = null!;
    public Animator mZemAnimator = null!;
    public Animator mFoodAnimator = null!;

    /// <summary>Where gain labels appear: gold, food, Zem.</summary>
    public readonly List<SceneObject> mContainerPosList = [];

    /// <summary>
    /// The order differs from that of mContainerPosList: Zem is 2 here and at index 2 there, but
    /// food is 3 here and at index 1. Map through PartsOf and do not cast.
    /// </summary>
    public enum RefreshLabelType
    {
        RefreshLabelType_ALL,
        RefreshLabelType_Gold,
        RefreshLabelType_Zem,
        RefreshLabelType_Food,
    }

    /// <param name="_isAnimation">Bounces the label; a redraw of all three never does.</param>
    public void RefreshLabel(RefreshLabelType _type, bool _isAnimation)
    {
        // Gold is written in the short form, the other two as plain numbers.
        if (_type is RefreshLabelType_ALL or RefreshLabelType_Gold)
            mGoldLabel.Text = Counts.Get(StoreKeys.Gold).ToShort();
        if (_type is RefreshLabelType_ALL or RefreshLabelType_Zem)
            mGemLabel.Text = Counts.Get(StoreKeys.Zem).ToText();
        if (_type is RefreshLabelType_ALL or RefreshLabelType_Food)
            mFoodLabel.Text = Counts.Get(StoreKeys.Food).ToText();
        // For all three PartsOf returns null, so nothing bounces.
        if (_isAnimation)
            PartsOf(_type)?.Animator.Trigger(Bounce);
    }

    /// <summary>Floats a text, such as "+12", at one currency.</summary>
    public void ShowAddLabel(RefreshLabelType _type, string _text)
    {
        if (PartsOf(_type) is not { } parts)
            return;
        SceneObject gain = Prefabs.Create(Prefabs.UIGetRewardLabel, PrefabFolders.Etc);
        gain.Get<Label>().Text = _text;
        // Makes this object the one told about the animation, so that ListenerObject can remove
        // the label. Without it the finished labels would pile up.
        gain.Get<csAnimationEventAction>().mNotifyObject = this;
        gain.AttachTo(parts.Anchor).Get<Animator>().Trigger(parts.GainTrigger);
    }

    public override void ListenerObject(string _tag, SceneObject _object)
    {
        // Other tags must not get past here, since the object handed over is destroyed.
        if (_tag != Tags.LabelAnimationDone)
            return;
        _object.SetActive(false);
        _object.Destroy();
    }

    /// <summary>Does nothing: <see cref="RefreshLabel"/> reads the counts anew each time.</summary>
    public void RefreshData() { }

    protected override void OnCreate() => RefreshLabel(RefreshLabelType_ALL, false);

    /// <summary>
    /// Each case reads its anchor from the list, so a missing entry throws even when only the
    /// animator is wanted, as for a bounce.
    /// </summary>
    private (Animator Animator, SceneObject Anchor, string GainTrigger)? PartsOf(RefreshLabelType _type) => _type switch
    {
        RefreshLabelType_Gold => (mGoldAnimator, mContainerPosList[0], GoldGain),
        RefreshLabelType_Food => (mFoodAnimator, mContainerPosList[1], FoodGain),
        RefreshLabelType_Zem => (mZemAnimator, mContainerPosList[2], ZemGain),
        _ => null,
    };
}
