using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Game.Battle.Monsters;

/// <summary>
/// The places where monsters appear: the waves' slots with their start points, and the fixed places of the others.
/// </summary>
public sealed class csPositionContainer : Component
{
    private const float PrisonFadeTime = 0.3f;
    private const float PrisonReturnTime = 1;

    public List<SceneObject> mPosContainer = [];

    /// <summary>Entry i is where the monster of slot i flies in from.</summary>
    public List<SceneObject> mStartContainer = [];

    public SceneObject mBossBaseGround = null!;
    public SceneObject mBossStartBase = null!;
    public SceneObject mDoorObjectBase = null!;
    public SceneObject mPrisonObjectBase = null!;
    public Sprite mPrisonSpriteRenderer = null!;

    /// <summary>The indexes of the slots in use.</summary>
    private readonly HashSet<int> mStatusContainer = [];

    public int GetPositionCount() => mPosContainer.Count;

    public SceneObject? GetPosObject(int _index) => mPosContainer.ElementAtOrDefault(_index);

    public int GetIndexFromPos(SceneObject _posObject) => mPosContainer.IndexOf(_posObject);

    public SceneObject GetStartPosObjectFromIndex(SceneObject _posObject) => mStartContainer[GetIndexFromPos(_posObject)];

    public bool IsIndexObjectEnable(int _index) => !mStatusContainer.Contains(_index);

    /// <summary>The free slots, in order.</summary>
    public List<SceneObject> GetEnableObjectList() => [.. mPosContainer.Where((_, index) => IsIndexObjectEnable(index))];

    public SceneObject? GetEnableObject() => GetEnableObjectList().FirstOrDefault();

    /// <summary>Marks a slot as used (true) or free. An object that is no slot changes nothing.</summary>
    public void SetObject_Useable(SceneObject _gameObject, bool _enable) =>
        SetObject_Useable(GetIndexFromPos(_gameObject), _enable);

    public void SetObject_Useable(int _index, bool _enable)
    {
        if (_enable)
            mStatusContainer.Add(_index);
        else
            mStatusContainer.Remove(_index);
    }

    public void AllPosEnable() => mStatusContainer.Clear();

    public void PrisonMonsterDie()
    {
        StopAllRoutines();
        StartRoutine(FadePrisoner());
    }

    protected override void OnStart() => mPrisonObjectBase.SetActive(false);

    private IEnumerator<Wait> FadePrisoner()
    {
        for (float elapsed = 0; elapsed < PrisonReturnTime; elapsed += Clock.DeltaTime)
        {
            mPrisonSpriteRenderer.Alpha = 1 - MathF.Min(elapsed / PrisonFadeTime, 1);
            yield return Wait.NextFrame;
        }
        mPrisonSpriteRenderer.Alpha = 1;
    }
}
