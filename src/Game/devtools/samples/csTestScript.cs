/*
 * Logs shortened numbers when created, counts a list of integers down, and moves a health bar.
 * Health and damage are kept as text: the hit and heal methods parse them to BigInteger, limit the
 * result, write it back and call Refresh, which fills both labels and the bar. The countdown works
 * on mTestContainer, which InitTestFunc fills beforehand. The number and stage helpers pass their
 * arguments on to csStringNumberConverter and csStageController.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Hud;
using static Zelvorn.Game.Ui.Hud.csProgressLinear.ProgressMode;

namespace Zelvorn.Game.Devtools.Samples;

/// <summary>Tries the short form of huge numbers, the growth of stages and a health bar, away from the battle.</summary>
public sealed class csTestScript : Component
{
    public const string sAlphabetContainer = csStringNumberConverter.sAlphabetContainer;

    private const int MostDigits = 199;
    private const int FirstRound = 6;

    public Label mMaxHP_Label = null!;
    public Label mCurrentHP_Label = null!;
    public csProgressLinear mProgressLinear = null!;
    public ProgressBar? mProgressBar;
    public SceneObject? mTestObjectUgui;
    public string mMaxHP = "100";
    public string mCurrentHP = "10";
    public string mDamage = "10";
    public List<int> mTestContainer = [];

    public string ConvertStringToAlphabet(BigInteger _number, int _floatValue) =>
        csStringNumberConverter.ConvertStringToAlphabet(_number, _floatValue);

    public string AlphabetString(int _index) => csStringNumberConverter.AlphabetString(_index);

    public Dictionary<string, string> GetStageInfo(int _stage) => csStageController.StageRow(_stage);

    public string CreateOffsetValue(string _key) => csStageController.CreateOffsetValue(_key);

    public BigInteger GetMonsterHP(Dictionary<string, string> _record) => _record[Columns.MonsterHp].ToBig();

    public string GetOffset(int _level, string _value, int _offsetLevel, string _offsetValue) =>
        csStageController.GetOffset(_level, _value, _offsetLevel, _offsetValue);

    /// <summary>
    /// Appends to the list, so a second call lengthens it instead of starting again.
    /// </summary>
    public void InitTestFunc() => mTestContainer.AddRange([4, 4, 4, 4, 1]);

    /// <summary>Counts the list's first number down, and drops it when it is used up.</summary>
    public void ButtonTestFunc()
    {
        if (mTestContainer is [int first, ..])
        {
            // A first number of 4 becomes 3, 2 and 1, and the fourth call removes it. A leading 0
            // takes the number after it along, unless it is the last one left.
            if (first > 1)
                mTestContainer[0]--;
            else
                mTestContainer.RemoveRange(0, first == 0 && mTestContainer.Count > 1 ? 2 : 1);
            // Counted after the removal: five numbers left give 1, four give 2.
            Debug.Log("result ---------------------------------------------" + (FirstRound - mTestContainer.Count).ToText());
        }
        TestPrint();
    }

    public void TestPrint() => Debug.Log($"({string.Concat(mTestContainer.Select(number => " : " + number.ToText()))})");

    public void ButtonActionDamageHit()
    {
        // Held at 0 from below: 10 health less 25 damage gives 0, not -15.
        mCurrentHP = BigInteger.Max(mCurrentHP.ToBig() - mDamage.ToBig(), 0).ToText();
        Refresh(true);
    }

    public void TestButtonAddHP()
    {
        // Held at the maximum: 95 plus 10 with a maximum of 100 gives 100.
        mCurrentHP = BigInteger.Min(mCurrentHP.ToBig() + mDamage.ToBig(), mMaxHP.ToBig()).ToText();
        Refresh(false);
    }

    public void Refresh(bool _isSub)
    {
        (mMaxHP_Label.Text, mCurrentHP_Label.Text) = (mMaxHP, mCurrentHP);
        float share = csStringNumberConverter.GetFloatFromBigintegerBase(mMaxHP.ToBig(), mCurrentHP.ToBig());
        mProgressLinear.SetProgressValue(share, _isSub ? ProgressMode_SUB : ProgressMode_ADD);
    }

    protected override void OnCreate()
    {
        // 10 to the power of digits - 1 has exactly that many digits: 3 gives 100.
        for (int digits = 1; digits <= MostDigits; digits++)
            Debug.Log($"result {digits.ToText()}:{ConvertStringToAlphabet(BigInteger.Pow(10, digits - 1), 1)}");
    }
}
