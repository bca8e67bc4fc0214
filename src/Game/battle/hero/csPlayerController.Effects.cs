using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Battle.Hero;

// Invincibility, and the effects shown on the hero.
public sealed partial class csPlayerController
{
    private const float UnBeatableTick = 1;
    private const int UnBeatableTicks = 3;
    private const int FlashSteps = 5;

    /// <summary>The parent of every effect on the hero.</summary>
    public SceneObject mParticleOffset = null!;

    /// <summary>The parts of the figure that a flash turns white.</summary>
    public List<Sprite> mSpriteContainer = [];

    public bool mIsUnBeatableMode;
    public bool mIsAutoMode;

    private SceneObject? mUnBeatableModeEffect;
    private SceneObject? mAutoModeObject;
    private int mChangeMaterialCount;

    /// <summary>Rolls for a few seconds of invincibility. They are stored, so they outlast a reload of the scene.</summary>
    public void StartUnBeatableMode()
    {
        if (mIsUnBeatableMode || Dice.Float(0, 100) > mGameInfoController.GetPlayer_Imune_Percent())
            return;
        Counts.Add(StoreKeys.UnbeatableTime, UnBeatableTicks);
        Saved.SetFlag(StoreKeys.UnbeatableState);
        ReadUnBeatableMode();
    }

    public void CheckUnBeatableMode()
    {
        if (!Saved.Flag(StoreKeys.UnbeatableState))
            return;
        if (!Counts.TrySpend(StoreKeys.UnbeatableTime, 1))
            Saved.SetFlag(StoreKeys.UnbeatableState, false);
        ReadUnBeatableMode();
    }

    public void CheckUnBeatableMode_Effect() =>
        KeepEffect(ref mUnBeatableModeEffect, mIsUnBeatableMode, ShowEnBeatableModeEffect);

    public SceneObject? ShowEnBeatableModeEffect() =>
        ShowPlayerEffect(Prefabs.FxPlayerUseUnBeatable, Sounds.Heal, PrefabFolders.Etc);

    public SceneObject? ShowAutoModeEffect() => ShowPlayerEffect(Prefabs.FxPlayerUseAuto, Sounds.Heal, PrefabFolders.Etc);

    /// <returns>The effect; none when the player has turned effects off.</returns>
    public SceneObject? ShowPlayerEffect(string _particleName, string _audioString, string _extensionDir)
    {
        if (Saved.Flag(StoreKeys.OptimizeOption))
            return null;
        if (_audioString != "")
            Audio.Play(_audioString);
        return Prefabs.Create(_particleName, _extensionDir).AttachTo(mParticleOffset);
    }

    public void HitAnimationChangeMaterial() { }

    /// <summary>One step of a white flash, for a repeating call.</summary>
    public void RepeaterChangeMaterial()
    {
        mChangeMaterialCount = (mChangeMaterialCount + 1) % FlashSteps;
        foreach (Sprite part in mSpriteContainer)
            part.IsSilhouette = mChangeMaterialCount % 2 == 1;
        if (mChangeMaterialCount == 0)
            CancelCall(RepeaterChangeMaterial);
    }

    private static void KeepEffect(ref SceneObject? _effect, bool _isOn, Func<SceneObject?> _show)
    {
        if (!_isOn)
            _effect?.Destroy();
        _effect = _isOn ? _effect ?? _show() : null;
    }

    private void ShowRevival() => ShowPlayerEffect(Prefabs.FxPlayerUserPosion, Sounds.Heal, PrefabFolders.Etc);

    private void ReadUnBeatableMode()
    {
        mIsUnBeatableMode = Saved.Flag(StoreKeys.UnbeatableState);
        CheckUnBeatableMode_Effect();
    }

    private void ReadAutoMode()
    {
        mIsAutoMode = Saved.Flag(StoreKeys.AutoState);
        KeepEffect(ref mAutoModeObject, mIsAutoMode, ShowAutoModeEffect);
    }
}
