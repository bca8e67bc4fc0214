using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Battle.Hero;

/// <summary>The angel who watches the battle and says her four lines in turn.</summary>
public sealed class csAngel : Component
{
    /// <summary>Half a round after the hero, so that the two take turns to speak.</summary>
    private const float FirstSpeechDelay = 4.5f;
    private const float SpeechInterval = 5;

    public SpeechBalloon mBalloon = null!;

    private readonly string[] mMentList = [Texts.AngelLine1, Texts.AngelLine2, Texts.AngelLine3, Texts.AngelLine4];
    private int mMentIdx;

    public void InvokeShowBalloon()
    {
        if (csPlayGameController.GetPlayController()?.GetIsPlayingGame() != true)
            return;
        // A line that could not be said is said next time.
        if (mBalloon.Say(LO.String(mMentList[mMentIdx])))
            mMentIdx = (mMentIdx + 1) % mMentList.Length;
    }

    public void ShowBalloon(string _message) => mBalloon.Say(_message);

    public void HideBallon() => mBalloon.Hide();

    protected override void OnEnable() => CallEvery(SpeechInterval, InvokeShowBalloon, firstAfter: FirstSpeechDelay);

    protected override void OnDisable() => CancelAllCalls();
}
