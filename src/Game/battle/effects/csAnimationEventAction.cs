using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Passes the events of a clip on to a listener as tags. An empty tag repeats the last one.</summary>
public sealed class csAnimationEventAction : Component
{
    public csEventListener? mNotifyObject;
    public string mTag = "";

    public void AnimationEventAction(string _tag)
    {
        Remember(_tag);
        mNotifyObject?.Listener(mTag, null);
    }

    public void AnimationEventActionObject(string _tag)
    {
        Remember(_tag);
        mNotifyObject?.ListenerObject(mTag, Owner);
    }

    /// <summary>Removes a one-shot effect at the end of its clip.</summary>
    public void TestFunc() => Owner.Destroy();

    private void Remember(string _tag)
    {
        if (_tag != "")
            mTag = _tag;
    }
}
