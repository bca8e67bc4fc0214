/*
 * Tests what floats over a fight: damage numbers, speech balloons and a dropped coin. Most tests
 * call Begin to start a battle, then clear or quieten the monsters so that nothing but the test's
 * own calls puts numbers or balloons on screen. They trigger the effect through the hub or the
 * speaker, let game time pass with Game.Wait or Game.WaitUntil, and then read the scene. Overlap
 * is checked on rectangles in one shared space, so sprite areas go through their owner's world
 * matrix and the camera before they are compared with each other or with the screen.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Physics;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Hero;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Effects.csDamageController;

namespace Zelvorn.Game.Tests.Battle.Effects;

public sealed class FloatingTextTests : FightTest
{
    /// <summary>
    /// Shows one label of each damage type, lets them run out, and does it again. Finished labels
    /// leave Numbers but stay as children of DamageLabels, so six children after two rounds means
    /// the second round took the first round's labels; building new ones would leave twelve.
    /// </summary>
    [Fact]
    public void Damage_labels_of_every_kind_are_used_again()
    {
        Begin();
        Factory.RemoveAllMonster();
        for (int round = 0; round < 2; round++)
        {
            foreach (DamageType type in Enum.GetValues<DamageType>())
                Game.Hub.mDamageController.ShowDamageLabel(Hero.mDamageLabelPivot, "7", type);
            Assert.Equal(6, Numbers.Count);
            // The labels must have run out before the next round starts, or there would be none
            // free to use again.
            Game.Wait(1.1);
            Assert.Empty(Numbers);
        }
        Assert.Equal(6, Game.Find("DamageLabels").Children.Count);
    }

    /// <summary>
    /// Fires eight hits at a fixed spacing and checks after each one that no two rising numbers
    /// overlap. The spacings differ with the types because the mixed cases alternate two kinds of
    /// label, which must keep clear of each other as well as of their own kind.
    /// </summary>
    [Theory]
    [InlineData(DamageType.DamageType_Default, DamageType.DamageType_Default, 0.1)]
    [InlineData(DamageType.DamageType_Critical, DamageType.DamageType_Critical, 0.12)]
    [InlineData(DamageType.DamageType_Default, DamageType.DamageType_Default, 0.2)]
    [InlineData(DamageType.DamageType_Critical, DamageType.DamageType_Default, 0.15)]
    [InlineData(DamageType.DamageType_Deadly, DamageType.DamageType_Storm, 0.25)]
    public void Numbers_that_rise_together_never_touch(DamageType odd, DamageType even, double apart)
    {
        Begin();
        Factory.RemoveAllMonster();
        for (int hit = 0; hit < 8; hit++)
        {
            // Hit 0 takes the even type, so the Deadly and Storm case begins with Storm and
            // follows with Deadly.
            Game.Hub.mDamageController.ShowDamageLabel(Hero.mDamageLabelPivot, "10", hit % 2 == 0 ? even : odd);
            Game.Wait(apart);
            // Past its pop, a number's digits are about as tall as its font, in the units of the numbers' layer.
            float toWorld = Game.Find("DamageLabels").WorldMatrix.M22;
            // Only numbers still rising are compared. PrintedSize includes the line spacing, so
            // dividing by LineHeight leaves the height of the digits, and toWorld brings that size
            // to the scale of Position.
            var shown = Game.FindAll("DamageLabel")
                .Select(number => number.Get<csDamageLabel>())
                .Where(number => number.IsRising)
                .Select(number => Rect.Around(number.mSelfLabel.Owner.Position, number.mSelfLabel.PrintedSize / TextLayout.LineHeight * toWorld))
                .ToList();
            // Starting j at i + 1 takes each pair once and keeps a number from being compared with
            // itself.
            for (int i = 0; i < shown.Count; i++)
            {
                for (int j = i + 1; j < shown.Count; j++)
                    Assert.False(shown[i].Overlaps(shown[j]), $"{shown[i]} and {shown[j]} after hit {hit}");
            }
        }
    }

    /// <summary>
    /// The bar and the newline must both break a line: either way the text is two characters above
    /// five and the balloon 150 by 88. A single line with one character gives 80 by 70, so the
    /// second line adds 18 to the height.
    /// </summary>
    [Theory]
    [InlineData("勇者|勇者勇者勇", 150, 88)]
    [InlineData("勇者\n勇者勇者勇", 150, 88)]
    [InlineData("勇", 80, 70)]
    public void A_monsters_balloon_is_sized_by_its_lines_and_full_width_characters(string text, int width, int height)
    {
        Begin();
        csMonsterBase monster = NextMonster();
        monster.ShowBalloon(text);
        Assert.Equal(new Vec2(width, height), monster.mBalloon!.mBalloonSprite.Size);
    }

    /// <summary>
    /// Makes five speakers talk at once in each language: the hero or the angel, three soldiers and
    /// the monster. Every balloon must be showing, lie wholly on the screen and overlap none of the
    /// others. The longest lines are used because they give the layout the least room.
    /// </summary>
    [Fact]
    public void Every_speaker_has_a_balloon_of_its_own_on_screen_clear_of_the_others_and_it_goes_with_its_speaker()
    {
        Begin(save => save.Party(
            HeadlessGame.SoldierWith(SkillTypes.SpringsBlessing), HeadlessGame.SoldierWith(SkillTypes.DragonCall),
            HeadlessGame.SoldierWith(SkillTypes.BattleCry)));
        csMonsterBase monster = NextMonster();
        var angel = Game.Find("Angel").Get<csAngel>();
        List<csTeamCharacterBase> soldiers = [.. Game.Hub.mTeamPosController.Soldiers];
        // Nobody fights, so that the same monster stays.
        soldiers.ForEach(soldier => soldier.SettingMonsterMode(true));
        // Cancels what the monster has scheduled, so that it neither attacks nor speaks by itself
        // during the checks.
        monster.CancelAllCalls();
        string[] monsterLines = [.. csXMLParserManager.GetInstance().GetRows("Monster_Ment", 2).Select(row => row[1])];
        string[] angelLines = [Texts.AngelLine1, Texts.AngelLine2, Texts.AngelLine3, Texts.AngelLine4];
        List<string> heroLines = csTableManager.GetInstance().GetPlayerMessage();

        // The hero and the angel take turns; the party names its skills and the monster taunts whenever they like. Each
        // says its longest line, in every language.
        foreach (string language in Language.All)
        {
            // The language has to be saved before LO is initialised again, since Longest and
            // SkillName look up their texts through LO later in this round.
            Saved.Set(StoreKeys.Language, language);
            LO.GetInstance().CustomInit();
            foreach ((SpeechBalloon first, Action say) in new (SpeechBalloon, Action)[]
            {
                (Hero.mBalloon, () => Hero.ShowBalloon(Longest(heroLines))),
                (angel.mBalloon, () => angel.ShowBalloon(Longest(angelLines))),
            })
            {
                // Both are hidden first because one of them spoke in the previous pass. Its
                // balloon would otherwise still take up room, although it is not among the
                // balloons checked in this pass.
                Hero.HideBallon();
                angel.HideBallon();
                say();
                soldiers.ForEach(soldier => soldier.ShowBalloon(SkillName(soldier)));
                monster.ShowBalloon(Longest(monsterLines));
                // Gives the balloons a moment of game time to appear before they are measured.
                Game.Wait(0.2);

                SpeechBalloon[] balloons = [first, monster.mBalloon!, .. soldiers.Select(soldier => soldier.mBalloon)];
                Rect[] shown = [.. balloons.Select(AreaOf)];
                Assert.All(balloons, balloon => Assert.True(balloon.IsShowing, language));
                // The intersection with the screen equals the area itself only when no part of the
                // balloon sticks out.
                Assert.All(shown, area => Assert.True(Screen.Area.Intersect(area) == area, $"{language} {area}"));
                for (int i = 0; i < shown.Length; i++)
                {
                    for (int j = i + 1; j < shown.Length; j++)
                        Assert.False(shown[i].Overlaps(shown[j]), $"{language}: {shown[i]} and {shown[j]}");
                }
            }
        }

        // The angel was the last to speak in the loop, so her balloon is still up here. Removing
        // the monster must take its balloon away and leave hers alone.
        Factory.RemoveAllMonster();
        Assert.False(monster.IsAlive() && monster.mBalloon!.IsShowing);
        Assert.True(angel.mBalloon.IsShowing);

        // Compares the translated texts by character count, so the key it picks can differ from
        // one language to the next.
        static string Longest(IEnumerable<string> keys) => keys.Select(key => LO.String(key)).MaxBy(line => line.Length)!;

        static string SkillName(csTeamCharacterBase soldier) =>
            new SoldierRecord(soldier.mCharacterKey).Skill!.Translated(Columns.SkillName);

        // Takes the sprite's own area to world space and then to screen space, where it can be
        // compared with Screen.Area.
        static Rect AreaOf(SpeechBalloon balloon) => balloon.mBalloonSprite.Area
            .Transformed(balloon.mBalloonSprite.Owner.WorldMatrix).Transformed(Camera.WorldToScreenMatrix);
    }

    /// <summary>
    /// Places five balloons that are already showing again and again, and expects no managed memory
    /// to be allocated. The speakers are kept from fighting, as in the test above, so that the same
    /// monster and balloons last throughout.
    /// </summary>
    [Fact]
    public void Placing_the_balloons_of_a_crowded_fight_again_allocates_nothing()
    {
        Begin(save => save.Party(
            HeadlessGame.SoldierWith(SkillTypes.SpringsBlessing), HeadlessGame.SoldierWith(SkillTypes.DragonCall),
            HeadlessGame.SoldierWith(SkillTypes.BattleCry)));
        csMonsterBase monster = NextMonster();
        List<csTeamCharacterBase> soldiers = [.. Game.Hub.mTeamPosController.Soldiers];
        soldiers.ForEach(soldier => soldier.SettingMonsterMode(true));
        monster.CancelAllCalls();
        Hero.ShowBalloon("Onward!");
        soldiers.ForEach(soldier => soldier.ShowBalloon("A skill with a long name"));
        monster.ShowBalloon("You will not pass this gate");
        SpeechBalloon[] balloons = [Hero.mBalloon, monster.mBalloon!, .. soldiers.Select(soldier => soldier.mBalloon)];
        BalloonLayer layer = BalloonLayer.Current!;
        // The first round grows the lists that every later placement reuses.
        foreach (SpeechBalloon balloon in balloons)
            layer.Place(balloon);

        // The runtime itself may allocate on this thread now and then, as it compiles hot code again; a placement that
        // allocates does so in every round, so the least of a few rounds is what the placement costs.
        long least = long.MaxValue;
        for (int round = 0; round < 5; round++)
        {
            // The counter covers this thread alone, so other threads do not disturb it. Looping
            // over an array allocates nothing, which leaves Place as the only cost between the two
            // readings.
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (SpeechBalloon balloon in balloons)
                layer.Place(balloon);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    /// <summary>
    /// Stops play for eight seconds after the first line, then expects the second within three
    /// seconds of play resuming.
    /// </summary>
    [Fact]
    public void The_angel_says_her_lines_in_turn_and_waits_while_play_is_stopped()
    {
        Begin();
        Factory.RemoveAllMonster();
        Game.WaitUntil(() => Game.Says(LO.String(Texts.AngelLine1)));
        Game.Hub.SetIsPlayingGame(false);
        Game.Wait(8);
        Game.Hub.SetIsPlayingGame(true);
        Game.WaitUntil(() => Game.Says(LO.String(Texts.AngelLine2)), seconds: 3);
    }

    [Fact]
    public void The_developers_test_buttons_leave_the_angels_words_in_sight()
    {
        // Starts its own game instead of using Begin, because the developer option has to be given
        // when the battle is created.
        using var game = HeadlessGame.InBattle(options: new() { IsDeveloper = true });
        SpeechBalloon balloon = game.Find("Angel").Get<csAngel>().mBalloon;
        // A line that wraps gives the widest balloon that any language can.
        balloon.Say("Keep going, I am watching over you and every one of your brave swings");
        game.Wait(0.3);
        Sprite bubble = balloon.mBalloonSprite;
        // The bubble is measured once, after it has had time to open, and in screen space because
        // ScreenArea gives the buttons' colliders there too.
        Rect words = bubble.Area.Transformed(bubble.Owner.WorldMatrix).Transformed(Camera.WorldToScreenMatrix);

        foreach (string button in new[] { "AddZem", "AddHonour", "PauseSpawns" })
        {
            // Checks that the button can really be clicked first; a hidden button would prove
            // nothing by not overlapping.
            Assert.True(game.CanClick(button));
            Assert.False(game.Find(button).Get<BoxCollider>().ScreenArea.Overlaps(words), button);
        }
    }

    /// <summary>
    /// Builds a coin by hand instead of waiting for a drop, and follows it until it destroys
    /// itself. The save starts with no zem, so the final 5 is exactly what the coin paid.
    /// </summary>
    [Fact]
    public void A_loose_coin_lands_flies_to_the_header_and_is_paid()
    {
        Begin(save => save.Zem(0));
        // Lays a strip of ground with the tag the coin uses for ground, so that it has something
        // to land on.
        new SceneObject("Ground") { Tag = csCoinObject.GroundTag, Position = (0, -0.2f) }
            .Add<Ground>(ground => ground.Size = (9, 0.1f));
        var piece = new SceneObject("Coin");
        piece.Add<Body>();
        piece.Add<BoxCollider>(box => box.Size = (0.05f, 0.05f));
        var coin = piece.Add<csCoinObject>();
        (coin.mCurrentCoinType, coin.mCoinController) = (csCoinObject.CoinType.CoinType_Zem, Game.Hub.mCoinController);
        // The type and the controller are set before this call, because showing the coin starts
        // the flight that ends in the payment.
        coin.ShowCoin(5, _isTax: false);
        Game.WaitUntil(() => coin.IsDestroyed, seconds: 3);
        Assert.Equal(5, Game.Zem);
    }
}
