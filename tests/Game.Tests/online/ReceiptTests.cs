/*
 * Follows goods that are paid for outside the save, by a coupon service or a store, through kills
 * and restarts, and checks that they are neither lost nor paid twice. A receipt in the save marks
 * goods as received; a code is spent at the service only after a backup holding that receipt has
 * gone out. A kill is played by copying the data folder, putting an older save into the copy and
 * starting a second game on it. Both games share one wire, so the service remembers the first.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Xunit;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Library;
using Zelvorn.Local;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

/// <summary>Goods whose price the service or the store keeps, across a kill between the reply and the write.</summary>
public sealed class ReceiptTests : IDisposable
{
    private readonly Wiretap wire = new();
    private readonly List<HeadlessGame> games = [];

    public void Dispose() => games.ForEach(game => game.Dispose());

    [Fact]
    public void A_code_whose_goods_a_kill_kept_from_the_disk_pays_again_once_and_is_spent_when_a_backup_holds_them()
    {
        HeadlessGame game = Start(new HeadlessGame(wire.Options)).EnterBattle(save => save.Zem(0));
        // With backups refused, the service never learns that the goods were stored, so it must be
        // willing to pay again.
        wire.Intercept = function => function == ServiceProtocol.UserDataBackup ? Wiretap.Failure("refusing") : null;
        // Taken before the coupon is sent, so this save knows neither the Zem nor the receipt.
        byte[] saveBefore = SaveFileOf(game);
        game.SendCoupon("zelvorn");
        Assert.Equal(30, game.Zem);

        // The service has answered; the disk holds the save from before the reply.
        Dictionary<string, byte[]> killed = FilesOf(game);
        killed[SaveFile.FileName] = saveBefore;
        HeadlessGame again = Start(new HeadlessGame(wire.Options with { Files = killed })).Open(SceneNames.Battle);
        again.WaitUntil(() => again.IsPlaying);
        // Zero proves that the 30 Zem were really lost with the kill, so the next 30 can only come
        // from the second payment.
        Assert.Equal(0, again.Zem);
        wire.Mend();

        again.SendCoupon("ZELVORN");
        Assert.Contains("30 Zem", again.ReadMessage());
        // The last attempt has to wait for this backup, since until then the service would still
        // honour the code.
        again.WaitUntil(() => wire.Calls(ServiceProtocol.UserDataBackup).Count > 0, what: "the backup that holds the receipt");
        again.SendCoupon("ZELVORN");

        Assert.Contains(LO.String(Texts.CouponRejected), again.ReadMessage());
        Assert.Equal(30, again.Zem);
        Assert.Empty(Saved.Text(StoreKeys.UntoldReceipts));
    }

    [Fact]
    public void A_reply_for_a_code_already_received_pays_nothing_whatever_the_service_says()
    {
        // The receipt is kept under the code in capitals, yet "zelvorn" is sent below, so the case
        // of the letters must not open a second payment.
        HeadlessGame game = Start(new HeadlessGame(wire.Options))
            .EnterBattle(save => save.Zem(0).Text(ExchangeKinds.CouponReceiptStem + "ZELVORN", Saved.Yes));
        // The service is made to offer 30 Zem, so only the receipt in the save can stop them.
        wire.Answer(ServiceProtocol.ConfirmCoupon, """{"success":"true","item":{"CURRENT_PLAYER_ZEM":30}}""");

        game.SendCoupon("zelvorn");

        Assert.Contains(LO.String(Texts.CouponRejected), game.ReadMessage());
        Assert.Equal(0, game.Zem);
    }

    [Theory]
    [InlineData("", 60)]
    [InlineData(Saved.No, 0)]
    public void A_charged_order_is_granted_at_the_next_start_unless_a_receipt_is_held_and_then_only_finished(
        string receipt, int zem)
    {
        // A stored No is a held receipt too: what counts is that something is recorded. The order
        // is then finished without its 60 Zem.
        HeadlessGame game = Start(new HeadlessGame(wire.Options))
            .Prepare(save => save.Zem(0).Text("RECEIVED_ORDER_7", receipt));
        var orders = new Database(game.DataFolder, new WriteAtOnce());
        // The order goes straight into the store's database, as if the charge had succeeded and
        // the game had died before granting it.
        orders.Execute("INSERT INTO orders (id, product) VALUES ('7', $0)", ProductKeys.SmallZem);

        game.Open(SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying && orders.Texts("SELECT id FROM orders WHERE is_finished").Count == 1, 10);
        Assert.Equal(zem, game.Zem);

        // Another start must find the order finished and leave the Zem as they are.
        game.Restart(scene: SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);
        Assert.Equal(zem, game.Zem);
    }

    private HeadlessGame Start(HeadlessGame game)
    {
        // Games stay alive until the test ends, even the one that counts as killed, and are
        // disposed together.
        games.Add(game);
        return game;
    }

    private static byte[] SaveFileOf(HeadlessGame game)
    {
        // Several games can be alive at once, and the manager is reached without naming one, so
        // this game must be made current first.
        game.Runtime.MakeCurrent();
        csDataReadWriteManager.GetInstance().ReadSaveFile();
        return File.ReadAllBytes(Path.Combine(game.DataFolder, SaveFile.FileName));
    }

    private static Dictionary<string, byte[]> FilesOf(HeadlessGame game) =>
        Directory.GetFiles(game.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
