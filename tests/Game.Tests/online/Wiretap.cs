using System;
using System.Collections.Generic;
using System.Linq;
using System.Net;
using System.Net.Http;
using System.Text.Json.Nodes;
using System.Threading;
using System.Threading.Tasks;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Library;
using Zelvorn.Game.Online.Library.Cipher;
using Zelvorn.Game.Online.Library.Rest;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

/// <summary>
/// Sits between the game and the local server at every launch: it notes each call, and may answer in its place.
/// </summary>
public sealed class Wiretap
{
    private static readonly string Password = new GameSettings().ServicePassword;
    private static readonly TimeSpan ExchangeTimeout = TimeSpan.FromSeconds(30);

    /// <summary>The bodies of the calls to the publisher's service.</summary>
    public List<string> Bodies { get; } = [];

    /// <summary>Gets a call's function, or a script's path; null lets the local server answer.</summary>
    public Func<string, HttpResponseMessage?> Intercept { get; set; } = _ => null;

    public HeadlessOptions Options => new()
    {
        Configure = services => services.Set(new HttpClient(new Tap(this) { InnerHandler = services.Get<HttpMessageHandler>() })),
    };

    public static HttpResponseMessage Plain(string body) => new(HttpStatusCode.OK) { Content = new StringContent(body) };

    public static HttpResponseMessage Enciphered(string json) => Plain(PayloadCipher.AESEncrypt256(json, Password, 32));

    /// <summary>The ways in which a server can let the game down.</summary>
    public static HttpResponseMessage Failure(string kind) => kind switch
    {
        "refusing" => throw new HttpRequestException(HttpRequestError.ConnectionError, "Connection refused"),
        "hanging" => throw new TaskCanceledException("Timed out"),
        "erring" => new(HttpStatusCode.InternalServerError),
        "silent" => Plain(""),
        "rubbish" => Plain("<html>It works!"),
        "enciphered rubbish" => Enciphered("[1, 2"),
        "forged" => Plain(PayloadCipher.AESEncrypt256("""{"success":"true"}""", "another password", 32)),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    public void Answer(string function, string json) => Intercept = asked => asked == function ? Enciphered(json) : null;

    /// <summary>Answers a restore with the save here, these records written over it as the file keeps them.</summary>
    public void AnswerRestore(IReadOnlyDictionary<string, string> records)
    {
        var backup = SaveJson.Parse(csDataReadWriteManager.GetInstance().ReadSaveFile()!);
        foreach ((string key, string value) in records)
            backup[csDataReadWriteManager.SimpleEncrypt(key)] = csDataReadWriteManager.SimpleEncrypt(value);
        var reply = new JsonObject
        {
            ["success"] = "true",
            ["info"] = 0,
            ["detail"] = ServiceProtocol.EscapeUrl(SaveJson.Print(backup)),
        };
        Answer(ServiceProtocol.UserDataRestore, reply.ToJsonString());
    }

    public void Fail(string kind) => Intercept = _ => Failure(kind);

    public void Mend() => Intercept = _ => null;

    /// <summary>
    /// The deciphered arguments of the calls of one function, once the exchanges asked for so far have ended: each is sent
    /// behind the frame, so a call asked for in the last frame may not have reached the tap yet.
    /// </summary>
    public List<string> Calls(string function)
    {
        Task.WhenAny(RestClient.Exchanges).Wait(ExchangeTimeout);
        return
        [
            .. Bodies.Where(body => Field(body, "function") == function)
                .Select(body => PayloadCipher.AESDecrypt256(Field(body, "data")!, Password, 32).TrimEnd('\0')),
        ];
    }

    private static string? Field(string body, string name) =>
        body.Split('&').FirstOrDefault(field => field.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

    private sealed class Tap(Wiretap wiretap) : DelegatingHandler
    {
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation)
        {
            string body = request.Content?.ReadAsStringAsync(cancellation).Result ?? "";
            if (body != "")
                wiretap.Bodies.Add(body);
            string asked = Field(body, "function") ?? request.RequestUri!.AbsolutePath;
            return wiretap.Intercept(asked) ?? base.Send(request, cancellation);
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Task.FromResult(Send(request, cancellation));
    }
}
