/*
 * Holds the widgets, sprite names, texts and timer values for a pet's balloon as plain public
 * fields, with an enum to tell the pets apart.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Collection.Pets;

/// <summary>The settings of a pet's balloon in the field's corner. It has no behaviour: the pet panel shows the pet.</summary>
public sealed class csLeftTopPets : csEventListener
{
    public csPlayGameController? mPlayGameController;
    public csGameInfoController? mGameInfoController;
    public Sprite? mObjectSprite;
    public string mEnableSpriteName = "";
    public string mDisableSpriteName = "";
    public string mEnableItemKey = "";
    public string mInvokeFunc = "";
    public float mInvokeRepeater = 1;
    public PetType mCurrentType;
    public SceneObject? mBalloonObject;
    public Label? mMentLabel;
    public List<string> mPetMentContainer = [];
    public float mMaxTimer;
    public float mTimerOffset = -1;
    public ProgressBar? mProgressGuage;

    /// <summary>
    /// A separate type from csItemListPetBase.PetType, although both number their members from 0 to
    /// 4. Turning one into the other takes a cast, and the numbers have to stay aligned for such a
    /// cast to keep its meaning.
    /// </summary>
    public enum PetType
    {
        PetType_DEFAULT = 0,
        PetType_HWANG = 1,
        PetType_HWATA = 2,
        PetType_JOJO = 3,
        PetType_SAMA = 4,
    }
}
