using System;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Playtest.Headless;

/// <summary>Writes the save of the running game, before a scene reads it.</summary>
public sealed class PreparedSave
{
    public PreparedSave Stage(int stage)
    {
        StoredRung.Stage.Value = stage;
        StoredRung.BestStage.RaiseTo(stage);
        return this;
    }

    public PreparedSave Gold(BigInteger amount) => Count(StoreKeys.Gold, amount);
    public PreparedSave Zem(BigInteger amount) => Count(StoreKeys.Zem, amount);
    public PreparedSave Honour(BigInteger amount) => Count(StoreKeys.Food, amount);

    /// <summary>Owns and wears every tier of weapon and shield up to these.</summary>
    public PreparedSave Gear(int weaponTier, int shieldTier) =>
        Wear(EquipTypes.Weapon, weaponTier).Wear(EquipTypes.Shield, shieldTier);

    /// <summary>Owns these soldiers, with the first three in the formation.</summary>
    public PreparedSave Party(params int[] soldiers)
    {
        const int Slots = 3;
        foreach (int number in soldiers)
            Count(ItemKeys.Soldier(number), 1).Level(ItemKeys.Soldier(number), 1);
        foreach ((int index, int number) in soldiers.Take(Slots).Index())
            Text(StoreKeys.TeamPosition(index + 1), ItemKeys.Soldier(number));
        return Count(StoreKeys.SoldierSlots, Math.Max(Slots, soldiers.Length));
    }

    /// <summary>Has these four soldiers on offer for most of an hour.</summary>
    public PreparedSave Offers(params int[] soldiers) =>
        Text(StoreKeys.SoldierOffers, string.Join(':', soldiers.Select(ItemKeys.Soldier)))
            .Count(StoreKeys.SoldierOffersRefreshTime, 2750);

    /// <summary>Stores a count as a save on the disk holds it: no exchange of the game's own made it.</summary>
    public PreparedSave Count(string key, BigInteger count) => Text(key, Markers.Count + count.ToText());

    public PreparedSave Text(string key, string text)
    {
        Saved.Set(key, text);
        return this;
    }

    public PreparedSave Flag(string key) => Text(key, Saved.Yes);

    public PreparedSave Level(string itemKey, int level) => Text(StoreKeys.Level(itemKey), Markers.Level + level.ToText());

    private PreparedSave Wear(string equipType, int tier)
    {
        const int TopLevel = 5;
        for (int owned = 1; owned <= tier; owned++)
            Count(StoreKeys.EquipLevel(equipType, owned), owned < tier ? TopLevel : 1);
        return Text(StoreKeys.EquippedTier(equipType), Markers.EquipIndex + tier.ToText());
    }
}
