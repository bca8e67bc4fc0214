using System.Linq;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Playtest.Headless;

// The soldiers, in the formation and on their screens.
public sealed partial class HeadlessGame
{
    /// <summary>The number of the first soldier who has a skill.</summary>
    public static int SoldierWith(string skillType) =>
        SoldierRecord.All.TakeWhile(soldier => soldier.Skill?[Columns.SkillType] != skillType).Count() + 1;

    /// <summary>A soldier who stands in the formation.</summary>
    public csTeamCharacterBase Soldier(int number) =>
        Hub.mTeamPosController.Soldiers.Single(soldier => soldier.mCharacterKey == ItemKeys.Soldier(number));

    public HeadlessGame OpenRoster()
    {
        Click("Footer/Soldier");
        Step(2);
        return this;
    }

    /// <summary>Scrolls to a row of the roster and clicks one of its buttons: Info, Use, Buy or Slot.</summary>
    public void ClickRosterRow(int index, string button)
    {
        Click(ScrollToRow(Hub.mSoldierViewController, index).Part(button));
    }

    /// <summary>Opens the recruit popup from the first empty slot.</summary>
    public void OpenRecruitment() => OpenRoster().ClickRosterRow(SoldierRecord.OwnedCount, "Slot");

    public void OpenWanted() => OpenGate("Wanted");
}
