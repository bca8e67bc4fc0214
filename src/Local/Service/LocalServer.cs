using System;
using System.Collections.Generic;
using System.IO;
using System.Net;
using System.Net.Http;
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using static System.FormattableString;

namespace Zelvorn.Local.Service;

/// <summary>The publisher's service and the developer's scripts, answered from this computer's clock. It opens no port.</summary>
public sealed class LocalServer(GameSettings settings, TimeProvider clock, Database database)
{
    /// <summary>A name reserved never to exist, so that no request for it can leave the computer.</summary>
    private const string Host = "zelvorn.invalid";

    public const string ServicePath = "/service";
    public const string ServerTimePath = "/time";
    public const string DateServicePath = "/calendar";
    public const string DateScriptPath = "/date";
    public const string RewardScriptPath = "/reward";
    public const string CouponScriptPath = "/coupon";

    private readonly PublisherService service = new(settings, database);

    /// <summary>The settings with this server's address in place of every empty one.</summary>
    public static GameSettings WithLocalAddresses(GameSettings settings) => settings with
    {
        ServiceUrl = OrLocal(settings.ServiceUrl, ServicePath),
        ServerTimeUrl = OrLocal(settings.ServerTimeUrl, ServerTimePath),
        DateServiceUrl = OrLocal(settings.DateServiceUrl, DateServicePath),
        DateScriptUrl = OrLocal(settings.DateScriptUrl, DateScriptPath),
        RewardScriptUrl = OrLocal(settings.RewardScriptUrl, RewardScriptPath),
        CouponScriptUrl = OrLocal(settings.CouponScriptUrl, CouponScriptPath),
    };

    public static bool Hosts(HttpRequestMessage request) => request.RequestUri?.Host == Host;

    public HttpResponseMessage Answer(HttpRequestMessage request)
    {
        DateTimeOffset now = clock.GetLocalNow();
        return request.RequestUri?.AbsolutePath switch
        {
            ServicePath => Database.Attempt(() => Reply(service.Call(FormOf(request)))).Value
                ?? new(HttpStatusCode.InternalServerError),
            ServerTimePath => Reply(now.ToUnixTimeSeconds().ToText()),
            DateServicePath => Reply(Invariant($$$"""{"data":{"DATE":"{{{now:yyyy-MM-dd HH}}}"}}""")),
            DateScriptPath => Reply(Invariant($"<date>{now:yyyy-MM-dd}</date>")),
            RewardScriptPath => Reply(((int)now.TimeOfDay.TotalMinutes).ToText()),
            CouponScriptPath =>
                Reply(CouponScript.Answer(WebUtility.UrlDecode(FormOf(request).GetValueOrDefault("coupon_number", "")))),
            _ => new(HttpStatusCode.NotFound),
        };
    }

    private static string OrLocal(string address, string path) => address == "" ? $"http://{Host}{path}" : address;

    /// <param name="body">Null refuses the request.</param>
    private static HttpResponseMessage Reply(string? body) =>
        body is null ? new(HttpStatusCode.BadRequest) : new(HttpStatusCode.OK) { Content = new StringContent(body) };

    /// <summary>The fields of a form as they were sent: a call to the service escapes nothing, and its "+" is no space.</summary>
    private static Dictionary<string, string> FormOf(HttpRequestMessage request)
    {
        using var body = new StreamReader(request.Content?.ReadAsStream() ?? Stream.Null);
        var form = new Dictionary<string, string>();
        foreach (string field in body.ReadToEnd().Split('&'))
        {
            if (field.Split('=', 2) is [string name, string value])
                form[name] = value;
        }
        return form;
    }
}
