using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>A button's action that sends a fixed tag to a fixed listener.</summary>
public class csButtonActionDispatcher : Component
{
    public csEventListener? mListener;
    public string mTag = "";

    public virtual void ButtonAction()
    {
        if (mTag != "")
            mListener.OrNull()?.Listener(mTag);
    }
}
