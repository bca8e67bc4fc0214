using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Rolling credits, which tell whoever started them, once, that they have ended.</summary>
public sealed class csEndingCredit : Component
{
    private csEventListener? mListener;
    private string mTag = "";

    public void ShowEndingCredit(csEventListener _listner, string _tag) => (mListener, mTag) = (_listner, _tag);

    /// <summary>The credits' animation has ended.</summary>
    public void Listener()
    {
        if (mListener is null)
            return;
        mListener.Listener(mTag, null);
        (mListener, mTag) = (null, "");
        Owner.SetActive(false);
    }
}
