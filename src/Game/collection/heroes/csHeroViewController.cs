using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Collection.Heroes;

/// <summary>The hero tab. It passes redraws on to its rows, and brings out the awakened stats once they are earned.</summary>
public sealed class csHeroViewController : csEventListener
{
    public List<csEventListener> mListenerContainer = [];

    /// <summary>The stat-point row.</summary>
    public csEventListener mStateController = null!;

    public csEventListener mDieLevelColum = null!;

    /// <summary>The inactive object under which rows wait to be unlocked.</summary>
    public SceneObject mDisableItemBase = null!;

    public Grid mGridBase = null!;
    public List<SceneObject> mNewStatContainer = [];

    /// <summary>The costume row, whose item is the dragon armour.</summary>
    public SceneObject mDragonArmorStat = null!;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.RefreshDieLevelColumn)
            mDieLevelColum.Listener(_tag);
        else if (_tag is Tags.Refresh or Tags.AvatarLevelUp)
            RefreshRows();
    }

    public void SetDisableStat()
    {
        SceneObject holder = Awakening.Count > 0 ? mGridBase.Owner : mDisableItemBase;
        foreach (SceneObject row in mNewStatContainer.Where(row => row.Parent != holder))
            row.AttachTo(holder, 1);

        new LevelRecord(ItemKeys.DragonArmor).Read();
        mGridBase.Reposition();
    }

    private void RefreshRows()
    {
        foreach (csEventListener row in mListenerContainer)
            row.Listener(Tags.Refresh);
        mStateController.Listener(Tags.Refresh);
        foreach (SceneObject row in mNewStatContainer.Append(mDragonArmorStat))
            row.Get<csEventListener>().Listener(Tags.Refresh);
        SetDisableStat();
    }
}
