/*
 * Follows gifts from the service's answer to the player's goods: mail fetched when the game
 * regains focus, coupons typed in the settings, and the gift for joining early. The Wiretap
 * supplies or breaks the answers and records the calls, so tests can check both what was paid and
 * what was confirmed. Restarts and repeated refocusing show that a gift is not paid twice. The
 * last two tests cover the older coupon script, its parser and its routine.
 */
using System;
using System.Linq;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Ui.Settings;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

/// <summary>Mail and coupons.</summary>
public sealed class GiftTests : IDisposable
{
    private readonly Wiretap wire = new();
    private readonly HeadlessGame game;

    public GiftTests() => game = new HeadlessGame(wire.Options);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_welcome_mail_is_paid_once_even_while_its_confirmation_fails()
    {
        // Breaks only the confirmation. Null lets the other functions through, so the mail itself
        // still arrives and is paid.
        wire.Intercept = function => function == ServiceProtocol.ConfirmMail ? Wiretap.Failure("refusing") : null;
        game.EnterBattle(save => save.Text(StoreKeys.MailGranted("1"), ""));
        Assert.Contains("Welcome to Zelvorn!", game.ReadMessage());

        // The restart comes before the mending, so the confirmation fails a second time and
        // succeeds at the first refocus. That makes the three calls counted below, and the second
        // refocus must add none. The Zem stays at 10 because the stored grant, and not the
        // confirmation, decides whether the mail is paid.
        game.Restart(scene: SceneNames.Battle);
        wire.Mend();
        game.Refocus();
        game.Refocus();

        Assert.Equal(10, game.Zem);
        Assert.False(game.Shows(OnlineWalks.Message));
        // The stand-in's second mail, whose goods the prepared save holds, is confirmed as well once the first is.
        Assert.Equal(3, wire.Calls(ServiceProtocol.ConfirmMail).Count(call => call == """{"mailId":"1","isDel":1}"""));
    }

    [Theory]
    [InlineData(SceneNames.Battle)]
    [InlineData(SceneNames.Title)]
    public void Only_the_first_mail_is_granted_and_its_message_outlasts_the_reload_that_a_product_causes(string scene)
    {
        // The first mail mixes a product, a numeric amount and an unreadable one. Honour goes from
        // 100 to 600 and "abc" leaves the gold at 200. The mail names no Zem itself, so the 60
        // come from the product; the second mail would add 1000 if it were granted too.
        wire.Answer(ServiceProtocol.GetMailList, """
            {"result":[
              {"mailId":7,"message":"A \"gift\"",
                "item":{"kestor_g05000":"3","CURRENT_PLAYER_FOOD":500,"CURRENT_PLAYER_GOLD":"abc"}},
              {"mailId":8,"message":"Later","item":{"CURRENT_PLAYER_ZEM":1000}}]}
            """);
        game.Prepare().Open(scene);
        csWebServiceManager.GetInstance();
        game.Refocus();

        Assert.Equal((60, 600, 200), (game.Zem, game.Honour, game.Gold));
        // Repeated confirmations are allowed, but only for mail 7. Its numeric id goes back as a
        // string.
        Assert.Equal(["""{"mailId":"7","isDel":1}"""], wire.Calls(ServiceProtocol.ConfirmMail).Distinct());
        Assert.Equal(scene, Scenes.CurrentName);
        if (scene == SceneNames.Battle)
            Assert.Contains("A \"gift\"", game.ReadMessage());
    }

    /// <summary>
    /// The cases name a stage, a soldier's level, a difficulty and a dungeon run, none of which a
    /// gift may set, and a negative amount. The last one also names the Zem twice, which must pay 7
    /// and not 14.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Battle, """{"CURRENT_PLAYER_STAGE":"5","CURRENT_PLAYER_ZEM":"7"}""")]
    [InlineData(SceneNames.Battle, """{"Cha_Team_Type_0001_LEVEL":4,"CURRENT_PLAYER_ZEM":7}""")]
    [InlineData(SceneNames.Title, """{"CURRENT_PLAYER_STAGE_LEVEL_TYPE":5,"CURRENT_PLAYER_ZEM":7}""")]
    [InlineData(SceneNames.Battle, """{"CURRENT_PLAYER_ZEM":7,"GO_ABYSS_DUNGEON":1}""")]
    [InlineData(SceneNames.Battle, """{"CURRENT_PLAYER_ZEM":7,"CURRENT_PLAYER_ZEM":7,"CURRENT_PLAYER_FOOD":-50}""")]
    public void Goods_that_name_a_record_of_another_kind_or_take_away_are_skipped_and_the_rest_is_paid_once(
        string scene, string goods)
    {
        wire.Answer(ServiceProtocol.GetMailList, $$"""{"result":[{"mailId":"9","message":"Seven","item":{{goods}}}]}""");
        // Starts at 0 Zem with an empty stage and a soldier at level 2, so any forbidden record
        // that got written would show in the checks below.
        game.Prepare(save => save.Text(StoreKeys.Stage, "").Zem(0).Level("Cha_Team_Type_0001", 2)).Open(scene);
        csWebServiceManager.GetInstance();
        game.Refocus();
        game.Refocus();

        // Honour remains at its starting 100, as the -50 is skipped and not subtracted. The second
        // refocus must not raise the 7 Zem.
        Assert.Equal((7, 100), (game.Zem, game.Honour));
        Assert.Equal(
            (1, "EASY", "LEVEL_2", ""),
            (Saved.Stage(StoreKeys.Stage), Saved.Text(StoreKeys.Difficulty), Saved.Text("Cha_Team_Type_0001_LEVEL"), Saved.Text(StoreKeys.AbyssRunState)));
        Assert.Equal(["""{"mailId":"9","isDel":1}"""], wire.Calls(ServiceProtocol.ConfirmMail).Distinct());
        if (scene == SceneNames.Battle)
            Assert.Contains("Seven", game.ReadMessage());
    }

    [Fact]
    public void A_coupon_that_names_a_record_of_another_kind_pays_the_rest_with_its_message()
    {
        wire.Answer(ServiceProtocol.ConfirmCoupon,
            """{"success":"true","item":{"CURRENT_PLAYER_ZEM":7,"CURRENT_PLAYER_STAGE_LEVEL_TYPE":5}}""");
        game.EnterBattle(save => save.Zem(0)).SendCoupon("anything");

        // The message names the Zem that was paid, while the difficulty is passed over and stays
        // EASY.
        Assert.Contains("7 Zem", game.ReadMessage());
        Assert.Equal((7, "EASY"), (game.Zem, Saved.Text(StoreKeys.Difficulty)));
    }

    /// <summary>
    /// The first code has a leading space and small letters, and must still be accepted. Counts
    /// include what the save started with: Honour begins at 100, so a coupon for 200 ends at 300.
    /// The last code is checked by the soldier it brings, while its message is searched for the
    /// Honour.
    /// </summary>
    [Theory]
    [InlineData(" zelvorn", StoreKeys.Zem, 30, "30 Zem")]
    [InlineData("HONOUR", StoreKeys.Food, 300, "200 Honour")]
    [InlineData("ESSENCE", StoreKeys.Essence, 20, "20 Essence")]
    [InlineData("BEGINNER", "Cha_Team_Type_0025", 1, "50 Honour")]
    public void A_coupon_pays_once_and_its_goods_survive_a_power_cut(string code, string countKey, int count, string named)
    {
        game.EnterBattle(save => save.Zem(0).Count(StoreKeys.Essence, 0));
        game.SendCoupon(code);
        Assert.Contains(LO.String(Texts.CouponGoods, named), game.ReadMessage());

        // Restarts right after the message, so both the goods and the mark that the code was used
        // must be stored by then. The second attempt is rejected and leaves the count as it was.
        game.Restart(scene: SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);
        game.SendCoupon(code);

        Assert.Contains(LO.String(Texts.CouponRejected), game.ReadMessage());
        Assert.Equal(count, Counts.Get(countKey));
    }

    /// <summary>
    /// The codes hold characters with a meaning in JSON, SQL, URLs and colour tags. Each must end
    /// in the ordinary rejection and pay nothing.
    /// </summary>
    [Theory]
    [InlineData("\"}{\\")]
    [InlineData("' OR 1=1 --")]
    [InlineData("%zz&function=x")]
    [InlineData("한글 [FF0000]")]
    public void Rubbish_in_the_coupon_field_is_rejected_with_a_message(string code)
    {
        game.EnterBattle(save => save.Zem(0)).SendCoupon(code);

        Assert.Contains(LO.String(Texts.CouponRejected), game.ReadMessage());
        Assert.Equal(0, game.Zem);
    }

    [Theory]
    [InlineData("hanging")]
    [InlineData("silent")]
    [InlineData("enciphered rubbish")]
    public void The_pre_registration_gift_is_asked_for_until_the_service_answers(string failure)
    {
        // The empty record marks the gift as not yet asked for, so opening the battle sends the
        // request.
        game.Prepare(save => save.Text(StoreKeys.PreRegistrationReward, ""));
        wire.Fail(failure);
        game.Open(SceneNames.Battle).Step(2);
        Assert.False(game.Shows(OnlineWalks.Message));

        wire.Mend();
        // The first reopening asks again and is answered; the second must not ask. That gives two
        // calls, the failed one and the answered one, and a single payment of 10 Zem.
        game.Reopen();
        game.Reopen();

        Assert.Equal(10, game.Zem);
        Assert.Equal(2, wire.Calls(ServiceProtocol.ConfirmCoupon).Count);
        Assert.Empty(wire.Calls(ServiceProtocol.UserDataBackup));
    }

    [Theory]
    [InlineData(ProductKeys.Yumra)]
    [InlineData(ProductKeys.Essence)]
    public void The_gift_for_joining_early_counts_the_two_newer_packages_where_a_typed_code_grants_them(string package)
    {
        // Three dollar signs make three braces the mark for inserted text, which leaves the two
        // closing braces of the JSON as they are.
        wire.Answer(ServiceProtocol.ConfirmCoupon, $$$"""{"success":"true","item":{"{{{package}}}":"1"}}""");
        game.Prepare(save => save.Zem(0).Text(StoreKeys.PreRegistrationReward, ""));
        game.Open(SceneNames.Battle);
        Assert.Contains(LO.String(Texts.PreRegistrationGiftUnnamed), game.ReadMessage());
        // Joining early only counts the package and gives no Zem. A typed code with the same
        // answer grants its contents, so Zem appears then while the count remains 1.
        Assert.Equal(1, Counts.Get(package));
        Assert.Equal(0, game.Zem);

        game.SendCoupon("PACKAGE");

        Assert.True(game.Zem > 0);
        Assert.Equal(1, Counts.Get(package));
    }

    [Fact]
    public void The_gift_for_joining_early_says_what_it_gave_and_speaks_of_no_coupon()
    {
        game.Prepare(save => save.Zem(0).Text(StoreKeys.PreRegistrationReward, ""));
        game.Open(SceneNames.Battle);

        // Read once and kept, so both checks look at the same message.
        string message = game.ReadMessage();
        Assert.Contains(LO.String(Texts.PreRegistrationGift, "10 Zem"), message);
        // The first letter is left out so that "Coupon" and "coupon" are both caught.
        Assert.DoesNotContain("oupon", message);
    }

    /// <summary>
    /// 2147483648 is one more than a 32-bit integer holds. It is refused like the negative amount
    /// and the exponent form, and not cut down to fit.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("-5", null)]
    [InlineData("2147483648", null)]
    [InlineData("1e3", null)]
    public void The_older_coupon_script_gives_a_32_bit_amount_of_0_or_more(string value, int? amount)
    {
        var answer = CouponAnswer.Parse($"<c><e>0</e><t></t><n>A</n><k>ALL</k><r>ZEM</r><v>{value}</v></c>");

        // An answer that is not Accepted and one without an amount both come out as null here, so
        // the refused cases need no separate check.
        Assert.Equal(amount, (answer as CouponAnswer.Accepted)?.Amount is { } given ? (int)given : null);
    }

    [Fact]
    public void The_older_coupon_script_is_answered_too()
    {
        game.EnterBattle().PressInSettings("CouponCode");
        game.Type("oldzem");

        var settings = game.Find("PopupSetting").Get<csSettingPopupController>();
        // Runs the older check directly on the popup, after the code was typed into its field. The
        // routine needs the popup open, since it is started on that controller.
        settings.StartRoutine(settings.CheckCouponFromServer());

        Assert.Contains(LO.String(Texts.CouponZem), game.ReadMessage());
        Assert.Equal(10, game.Zem);
    }
}
