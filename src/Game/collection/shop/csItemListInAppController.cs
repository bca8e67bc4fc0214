using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Game.Collection.Shop;

/// <summary>A shop row that sells nothing: its button only logs which kind it is.</summary>
public sealed class csItemListInAppController : Component
{
    public enum InAppState
    {
        InAppState_FreeCharge1,
        InAppState_FreeCharge2,
        InAppState_FirstEventType,
        InAppState_BuyGoldType,
        InAppState_BuyGemType,
    }

    public InAppState mCurrentInAppState;
    public Label? mDescLabel;

    public void ButtonAction() => Debug.Log($"{nameof(ButtonAction)} : {mCurrentInAppState}");
}
