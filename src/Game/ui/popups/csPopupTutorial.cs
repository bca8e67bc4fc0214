using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>Pages that teach the game, turned one at a time. Turning the last one closes the popup.</summary>
public sealed class csPopupTutorial : ReportingPopup
{
    /// <summary>The pages in order, all inactive at first.</summary>
    public readonly List<SceneObject> mTutorialSpriteContainer = [];

    private int mCurrentTutorialSpriteIndex;

    public void ShowPopup(csPopupController _popupController, csEventListener? _listener, string _tag)
    {
        Keep(_popupController, _listener, _tag);
        mTutorialSpriteContainer[0].SetActive(true);
    }

    public void ButtonActionNext()
    {
        if (mCurrentTutorialSpriteIndex >= mTutorialSpriteContainer.Count - 1)
        {
            ButtonActionClose();
            return;
        }
        Audio.Play(Sounds.Button);
        mTutorialSpriteContainer[mCurrentTutorialSpriteIndex].SetActive(false);
        mCurrentTutorialSpriteIndex++;
        mTutorialSpriteContainer[mCurrentTutorialSpriteIndex].SetActive(true);
    }
}
