using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Battle.Soldiers;

// A soldier calls out its skill's name, or in the abyss one of the party's lines.
public partial class csTeamCharacterBase
{
    private const int AbyssLineCount = 7;
    private const float AbyssChatterSeconds = 5;

    public SpeechBalloon mBalloon = null!;

    public void ShowBalloon(string _message) => mBalloon.Say(_message);

    public void HideBallon() => mBalloon.Hide();

    /// <summary>Says the next abyss line. All soldiers share one round of them, kept in the save store.</summary>
    public void ShowAbyssMentBalloon()
    {
        int line = Saved.Int(StoreKeys.AbyssTeamLineIndex, 1);
        ShowBalloon(LO.String(csTableManager.GetInstance().GetAbyssTeamMent(line.ToText())));
        Saved.SetInt(StoreKeys.AbyssTeamLineIndex, line % AbyssLineCount + 1);
    }

    /// <summary>Does nothing: in the abyss soldiers speak only when they cast.</summary>
    public void StartAbyssMent() { }

    /// <inheritdoc cref="StartAbyssMent"/>
    public void StopAbyssMent() { }

    /// <summary>Steps that keep the soldier talking, whether it casts or not.</summary>
    public IEnumerator<Wait> AbyssMentCheck()
    {
        while (true)
        {
            yield return Wait.Seconds(AbyssChatterSeconds);
            if (!mBalloon.IsShowing)
                ShowAbyssMentBalloon();
        }
    }

    private void ShowSkillName() => ShowBalloon(Record.Skill!.Translated(Columns.SkillName));
}
