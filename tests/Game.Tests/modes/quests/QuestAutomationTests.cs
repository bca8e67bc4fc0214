/*
 * Buys quest automation through the header of the quest page and checks which quest is on offer
 * and which price can be paid. The constructor replaces the quest table first, because Begin then
 * starts the battle that uses it and opens the page. Tests read the header's labels and buttons
 * for what the player sees, and the saved QuestAuto counts for what was bought.
 */
using System;
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Quests;
using Zelvorn.Game.Tests.Core;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Modes.Quests;

/// <summary>Automation costs 5 Zem for every quest, and 30 gold for the third; the others have no gold price.</summary>
public sealed class QuestAutomationTests : CoreTest
{
    private const int ZemPrice = 5, GoldPrice = 30, GoldQuest = 2;

    /// <summary>
    /// Each row gets its own title key, which lets a test tell from the label which quest is on
    /// offer. Index 2 gives "language_key_1802,10,1000,10,500,5,30,quest_00"; the other rows carry
    /// NULL in place of the 30.
    /// </summary>
    public QuestAutomationTests() => UseTable("QuestInfo", Enumerable.Range(0, csQuestController.mQuestMaxCount)
        .Select(index => $"language_key_18{index:00},10,1000,10,500,{ZemPrice},{(index == GoldQuest ? GoldPrice : "NULL")},quest_00"));

    /// <summary>
    /// Looked up again at each read, so no test holds on to an old header object.
    /// </summary>
    private csQuestViewHeader Header => Game.Find("Automation").Get<csQuestViewHeader>();

    [Fact]
    public void Zem_automates_the_quest_on_offer_and_moves_the_offer_to_the_next()
    {
        // The Zem covers two purchases. When the second offer is refused, lack of Zem is therefore
        // ruled out as the cause.
        Begin(save => save.Zem(2 * ZemPrice).Count(StoreKeys.QuestLevel(0), 1));
        Assert.Equal(Title(0), Header.mQuestNameLabel.Text);
        Assert.Equal((true, true), Ready(Header.mButtonZem, Header.mZemBuyMark));
        Assert.Equal(((false, false), "-"), (Ready(Header.mButtonCoin, Header.mCoinBuyMark), Header.mCoinPriceLabel.Text));
        // This quest has no gold price, shown as "-", so pressing the gold button must leave it
        // unautomated.
        Game.Click("Automation/BuyGold");
        Assert.Equal(BigInteger.Zero, Counts.Get(StoreKeys.QuestAuto(0)));

        Game.Click("Automation/BuyZem");

        Assert.Equal((BigInteger.One, (BigInteger)ZemPrice), (Counts.Get(StoreKeys.QuestAuto(0)), Game.Zem));
        Assert.True(csQuestViewHeader.IsQuestAutoMode(0));
        // The next quest is not bought yet, so its offer cannot be taken though the Zem would pay for it.
        Assert.Equal(Title(1), Header.mQuestNameLabel.Text);
        Assert.Equal((false, false), Ready(Header.mButtonZem, Header.mZemBuyMark));
        Game.Click("Automation/BuyZem");
        Assert.Equal(((BigInteger)ZemPrice, BigInteger.Zero), (Game.Zem, Counts.Get(StoreKeys.QuestAuto(1))));
    }

    [Theory]
    [InlineData(GoldPrice - 1, ZemPrice - 1, false, false)]
    [InlineData(GoldPrice, ZemPrice, true, true)]
    public void Each_price_is_offered_while_it_can_be_paid(int gold, int zem, bool goldReady, bool zemReady)
    {
        // With quests 0 and 1 automated the offer stands at quest 2, the one with both prices. The
        // cases lie on either side of the limit: 29 gold and 4 Zem are refused, 30 and 5 are
        // enough.
        Begin(save => Automated(save, 0, 1).Gold(gold).Zem(zem).Count(StoreKeys.QuestLevel(GoldQuest), 1));

        Assert.Equal((Title(GoldQuest), GoldPrice.ToString(), ZemPrice.ToString()),
            (Header.mQuestNameLabel.Text, Header.mCoinPriceLabel.Text, Header.mZemPriceLabel.Text));
        Assert.Equal((goldReady, goldReady), Ready(Header.mButtonCoin, Header.mCoinBuyMark));
        Assert.Equal((zemReady, zemReady), Ready(Header.mButtonZem, Header.mZemBuyMark));
    }

    [Fact]
    public void Gold_automates_thequest_and_keeps_it_on_offer()
    {
        Begin(save => Automated(save, 0, 1).Gold(GoldPrice).Count(StoreKeys.QuestLevel(GoldQuest), 1));

        Game.Click("Automation/BuyGold");

        Assert.Equal((BigInteger.Zero, BigInteger.One), (Game.Gold, Counts.Get(StoreKeys.QuestAuto(GoldQuest))));
        // Unlike a purchase with Zem, one with gold leaves the same quest on offer. Its gold
        // button goes dark, and the 30 gold are spent.
        Assert.Equal(Title(GoldQuest), Header.mQuestNameLabel.Text);
        Assert.Equal((false, false), Ready(Header.mButtonCoin, Header.mCoinBuyMark));
    }

    /// <summary>
    /// Folds over the quest numbers, giving each a level of 1 as well as the automation, since a
    /// quest must be bought before it can be automated. The chain continues the save passed in, so
    /// callers can add more to the result.
    /// </summary>
    private static PreparedSave Automated(PreparedSave save, params int[] quests) => quests.Aggregate(save,
        (save, quest) => save.Count(StoreKeys.QuestLevel(quest), 1).Count(StoreKeys.QuestAuto(quest), 1));

    private static string Title(int quest) => LO.String($"language_key_18{quest:00}");

    /// <summary>
    /// Pairs the button's state with its mark's, so one assertion catches the two disagreeing.
    /// </summary>
    private static (bool, bool) Ready(Button button, SceneObject buyMark) => (button.IsInteractable, buyMark.IsActive);

    /// <summary>
    /// Unlocked is applied before the test's own preparation, which can therefore override what it
    /// sets.
    /// </summary>
    private void Begin(Func<PreparedSave, PreparedSave> prepare) =>
        Game.EnterBattle(save => prepare(save.Unlocked())).Click("Footer/Quest");
}
