using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Battle.Soldiers;

/// <summary>The formation: three places beside the hero, kept in the save store, each holding at most one soldier.</summary>
public sealed partial class csTeamPosController : csEventListener
{
    private const float SoldierScale = 100;
    private const float ToastSeconds = 2;

    public SceneObject mTeamPos_1 = null!, mTeamPos_2 = null!, mTeamPos_3 = null!;
    public SceneObject mPlusPosObject1 = null!, mPlusPosObject2 = null!, mPlusPosObject3 = null!;

    private readonly Dictionary<string, csTeamCharacterBase> mTeamContainer = [];

    private Place[] Places => field ??=
    [
        new(StoreKeys.TeamPosition(1), mTeamPos_1, mPlusPosObject1),
        new(StoreKeys.TeamPosition(2), mTeamPos_2, mPlusPosObject2),
        new(StoreKeys.TeamPosition(3), mTeamPos_3, mPlusPosObject3),
    ];

    /// <summary>Puts a soldier into the first empty place, or says that there is none.</summary>
    public void EnableCharacter(string _characterType)
    {
        if (PlaceOf("") is { } place)
        {
            CreateCharacter(_characterType, place.Anchor);
            Saved.Set(place.Key, _characterType);
        }
        else
        {
            csPlayGameController.Current.mPopupController.ShowToastMessage(LO.String(Texts.FormationFull), ToastSeconds);
        }
        RefreshPlusSpriteState();
    }

    public void DisableCharacter(string _characterType)
    {
        if (PlaceOf(_characterType) is { } place && mTeamContainer.Remove(_characterType, out var soldier))
        {
            Saved.Clear(place.Key);
            soldier.PrevDestroy();

            // It exists until the frame ends, and a buff cast in that time would never be taken off.
            soldier.CancelAllCalls();
            soldier.Owner.SetActive(false);
            soldier.Owner.Destroy();
        }
        RefreshPlusSpriteState();
    }

    public bool IsCharacterUsed(string _characterKey) => PlaceOf(_characterKey) is not null;

    /// <summary>The store key of the first empty place; empty text when all are taken.</summary>
    public string GetEnablePos() => GetPosCharacterType("");

    /// <summary>The store key of a soldier's place; empty text when it has none.</summary>
    public string GetPosCharacterType(string _character) => PlaceOf(_character)?.Key ?? "";

    public bool IsCharacterEnablePos() => GetEnablePos() != "";

    public void SetEnableTeam(bool _isEnable)
    {
        foreach (Place place in Places)
            place.Anchor.SetActive(_isEnable);
    }

    protected override void OnStart()
    {
        foreach (Place place in Places.Where(place => Saved.Has(place.Key)))
        {
            string soldier = Saved.Text(place.Key);
            if (Counts.Get(soldier) <= 0)
                Saved.Clear(place.Key);
            else if (!mTeamContainer.ContainsKey(soldier))
                CreateCharacter(soldier, place.Anchor);
        }
        RefreshPlusSpriteState();
    }

    private Place? PlaceOf(string _soldierKey) => Array.Find(Places, place => Saved.Text(place.Key) == _soldierKey);

    private void CreateCharacter(string _monsterName, SceneObject _baseObject)
    {
        var soldier = Prefabs.Create<csTeamCharacterBase>(Prefabs.ChaTeamType, PrefabFolders.Monsters);
        soldier.Owner.AttachTo(_baseObject, SoldierScale);
        (soldier.mCharacterKey, soldier.mTeamController) = (_monsterName, this);
        mTeamContainer[_monsterName] = soldier;
    }

    private void RefreshPlusSpriteState()
    {
        foreach (Place place in Places)
            place.Marker.SetActive(!Saved.Has(place.Key));
    }

    private sealed record Place(string Key, SceneObject Anchor, SceneObject Marker);
}
