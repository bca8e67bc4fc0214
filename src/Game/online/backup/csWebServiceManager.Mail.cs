using System.Text.Json.Nodes;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Online.Library;

namespace Zelvorn.Game.Online.Backup;

// One mail is granted at each check; the next waits for the next battle start or the next return to the window.
public sealed partial class csWebServiceManager
{
    private const string MailKey = "CheckMailBox";
    private const string GoodsMember = "item";

    /// <summary>Skipped while the disk refuses the save, which could not keep a mail; the next check asks again.</summary>
    public void CheckMailBox()
    {
        if (!Exchange.CanKeep)
            return;
        Post(ServerRequestId.ServerRequestId_MailList, ServiceProtocol.GetMailList, new() { ["userId"] = CloudKey }, MailKey);
    }

    public void ConfirmAndDelMail(string _mailId) => Post(
        ServerRequestId.ServerRequestId_ConfirmMail, ServiceProtocol.ConfirmMail,
        new() { ["mailId"] = _mailId, ["isDel"] = 1 }, MailKey);

    public bool IsCheckingMailPackageItem(string _key) => mItemKeyContainer.ContainsKey(_key);

    public void DispatchReadMailBox(string _resultJson)
    {
        var mail = ServiceReply.Parse(_resultJson).FirstOf("result");
        if (!mail.IsObject)
            return;
        Debug.Log("_resultJson : " + _resultJson);

        string mailId = mail["mailId"];
        if (mailId == "")
            return;
        // The mail is confirmed once its goods are on the disk, by the teller; one that was received before is confirmed again.
        Exchange.Receive(ExchangeKinds.Mail, mailId, () => GrantMail(mail));
    }

    /// <summary>A mail as the service writes it, for trying the dispatch by hand.</summary>
    public JsonObject TestFunc() => new()
    {
        ["mailId"] = "test",
        ["message"] = "Test",
        ["sender"] = ServiceProtocol.GameServiceName,
        ["confirmation"] = 0,
        [GoodsMember] = new JsonObject { [StoreKeys.Zem] = 1 },
    };

    private void TellServiceOfMail() => Exchange.SetTeller(ExchangeKinds.Mail, mailId =>
    {
        ConfirmAndDelMail(mailId);
        Exchange.Told(ExchangeKinds.Mail, mailId);
    });

    protected override void OnFocus(bool _hasFocus)
    {
        if (_hasFocus)
            CheckMailBox();
    }

    private void GrantMail(ServiceReply _mail)
    {
        var goods = _mail.Child(GoodsMember);
        bool isAnyGranted = false;
        foreach (string key in goods.Names())
            isAnyGranted |= GrantMailItem(key, goods[key]);

        if (isAnyGranted)
        {
            AnnounceNotice(csStringUtill.GetConvertString(_mail.Text("message")));
            RefreshHeader();
        }
        Saved.WriteAndBackUp();
    }

    /// <summary>A product is granted once, whatever its value; any other key names a count.</summary>
    private bool GrantMailItem(string _key, string _value)
    {
        if (IsCheckingMailPackageItem(_key))
        {
            Debug.Log($"DispatchReadMailBox : {_key}     {_key}");
            DisPatchPurchase(_key, false, false);
            return true;
        }
        return AddGoodsCount(_key, _value, $"DispatchReadMailBox : {_key}     {_value}", out _);
    }
}
