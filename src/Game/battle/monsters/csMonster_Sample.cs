using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Monsters;

/// <summary>The plain monster: the waves, the bosses, most dungeon floors, and a soldier fought as a wanted boss.</summary>
public sealed class csMonster_Sample : csMonsterBase
{
    /// <summary>On the soldiers' template, the figure of a friend and the one that replaces it when it is the enemy.</summary>
    public SceneObject? mFriendFigure, mEnemyFigure;

    protected override void OnEnable()
    {
        mFriendFigure?.SetActive(false);
        mEnemyFigure?.SetActive(true);
    }
}
