/*
 * Chooses the picture behind the fight and, for maps taken from a table row, the pool of monster
 * names. GetMonsterString draws from that pool when a wave monster spawns. The dungeon methods
 * change only the picture, so the ladder's map name and pool survive a visit.
 */
using System.Collections.Generic;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Battle.Monsters;

// The place behind the fight.
public sealed partial class csMonsterFactory
{
    private const string BackgroundFolder = "images/Background/";

    public string mCurrentMaptype = "Bg_01_01";

    private List<string> mMonsterStringContainer = [];

    /// <param name="_isSoldierMode">Keeps the ordinary monsters of the previous map.</param>
    public void SettingMapType(IReadOnlyDictionary<string, string> _stageInfo, bool _isSoldierMode) =>
        UseMap(_stageInfo[Columns.MapType], _isSoldierMode);

    public void SettingDungeonMap(IReadOnlyDictionary<string, string>? _dungeonInfo) => ShowBackground("Bg_00_01");

    public void SettingPrisonDungeonMap(IReadOnlyDictionary<string, string>? _dungeonInfo) => ShowBackground("Bg_06_01");

    public void SettingLegacyDungeonMap() => ShowBackground("Bg_Legacy_Dungeon");

    public void SettingHeavenPoseidonDungeonMap() => ShowBackground("Bg_07_01");

    public void SettingAbyssRebornDungeonMap() => ShowBackground("Bg_05_01");

    public void SettingTrainingDungeonMap() => ShowBackground("Bg_01_01");

    public void SettingDragonDungeonMap() => ShowBackground("Bg_04_01");

    private void UseMap(string _map, bool _isSoldierMode)
    {
        // Recorded here and not in ShowBackground, so a dungeon's picture never overwrites the map
        // name.
        mCurrentMaptype = _map;
        ShowBackground(_map);
        // GetMonsterString picks from this list, so it has to be filled before the first wave
        // monster of a map is created.
        if (!_isSoldierMode)
            mMonsterStringContainer = csTableManager.GetInstance().GetMonsterContainerAtMap(_map);
    }

    private void ShowBackground(string _name) => mBackGroundSpriteRenderer.PictureName = BackgroundFolder + _name;
}
