using System;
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
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Effects.csDamageController;

namespace Zelvorn.Game.Tests.Battle.Effects;

public sealed class FloatingTextTests : FightTest
{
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
            Game.Wait(1.1);
            Assert.Empty(Numbers);
        }
        Assert.Equal(6, Game.Find("DamageLabels").Children.Count);
    }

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
            Game.Hub.mDamageController.ShowDamageLabel(Hero.mDamageLabelPivot, "10", hit % 2 == 0 ? even : odd);
            Game.Wait(apart);
            // Past its pop, a number's digits are about as tall as its font, in the units of the numbers' layer.
            float toWorld = Game.Find("DamageLabels").WorldMatrix.M22;
            var shown = Game.FindAll("DamageLabel")
                .Select(number => number.Get<csDamageLabel>())
                .Where(number => number.IsRising)
                .Select(number => Rect.Around(number.mSelfLabel.Owner.Position, number.mSelfLabel.PrintedSize / TextLayout.LineHeight * toWorld))
                .ToList();
            for (int i = 0; i < shown.Count; i++)
            {
                for (int j = i + 1; j < shown.Count; j++)
                    Assert.False(shown[i].Overlaps(shown[j]), $"{shown[i]} and {shown[j]} after hit {hit}");
            }
        }
    }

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

    [Fact]
    public void One_balloon_shows_at_a_time_on_screen_and_goes_with_its_speaker()
    {
        Begin();
        csMonsterBase monster = NextMonster();
        Hero.ShowBalloon("A rather long line that takes up room");
        monster.ShowBalloon("An interruption");
        Assert.False(Game.Says("An interruption"));

        Game.WaitUntil(() => !Hero.mBalloon.IsShowing);
        monster.ShowBalloon("And an even longer one that has to wrap as well");
        Game.Wait(0.3);
        Assert.True(Game.Says("has to wrap"));
        Assert.True(AreaOf(monster.mBalloon!).Right <= Screen.Area.Right / Screen.UnitsPerWorldUnit);
        Factory.RemoveAllMonster();
        Assert.False(Game.Says("has to wrap"));

        static Rect AreaOf(SpeechBalloon balloon) =>
            balloon.mBalloonSprite.Area.Transformed(balloon.mBalloonSprite.Owner.WorldMatrix);
    }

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
        using var game = HeadlessGame.InBattle(options: new() { IsDeveloper = true });
        SpeechBalloon balloon = game.Find("Angel").Get<csAngel>().mBalloon;
        // A line that wraps gives the widest balloon that any language can.
        balloon.Say("Keep going, I am watching over you and every one of your brave swings");
        game.Wait(0.3);
        Sprite bubble = balloon.mBalloonSprite;
        Rect words = bubble.Area.Transformed(bubble.Owner.WorldMatrix).Transformed(Camera.WorldToScreenMatrix);

        foreach (string button in new[] { "AddZem", "AddHonour", "PauseSpawns" })
        {
            Assert.True(game.CanClick(button));
            Assert.False(game.Find(button).Get<BoxCollider>().ScreenArea.Overlaps(words), button);
        }
    }

    [Fact]
    public void A_loose_coin_lands_flies_to_the_header_and_is_paid()
    {
        Begin(save => save.Zem(0));
        new SceneObject("Ground") { Tag = csCoinObject.GroundTag, Position = (0, -0.2f) }
            .Add<Ground>(ground => ground.Size = (9, 0.1f));
        var piece = new SceneObject("Coin");
        piece.Add<Body>();
        piece.Add<BoxCollider>(box => box.Size = (0.05f, 0.05f));
        var coin = piece.Add<csCoinObject>();
        (coin.mCurrentCoinType, coin.mCoinController) = (csCoinObject.CoinType.CoinType_Zem, Game.Hub.mCoinController);
        coin.ShowCoin(5, _isTax: false);
        Game.WaitUntil(() => coin.IsDestroyed, seconds: 3);
        Assert.Equal(5, Game.Zem);
    }
}
