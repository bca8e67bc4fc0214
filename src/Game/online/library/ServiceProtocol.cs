using System.Globalization;
using System.IO;
using System.Net.Http;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zelvorn.Engine;
using Zelvorn.Game.Online.Library.Cipher;

namespace Zelvorn.Game.Online.Library;

/// <summary>How a call to the publisher's service is written.</summary>
public static class ServiceProtocol
{
    public const string GameServiceName = "Zelvorn";
    public const string LibraryServiceName = "zorpTest";
    public const string EmptyReplyError = "request error : response length <= 0";

    public const string UserDataBackup = "userDataBackup";
    public const string UserDataRestore = "userDataRestore";
    public const string GetMailList = "getMailList";
    public const string ConfirmMail = "confirmMail";
    public const string ConfirmCoupon = "confirmCoupon";
    public const string CryptTest = "cryptTest";

    private const string FormContentType = "application/x-www-form-urlencoded";
    private const string EscapedCharacters = "\"'`\\@&;:<>=?/!#%+$,{}|^[]";

    /// <summary>Compact JSON that leaves letters of every script as they are.</summary>
    public static JsonSerializerOptions Json { get; } =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, IncludeFields = true };

    public static string Compact(this JsonNode _json) => _json.ToJsonString(Json);

    /// <summary>The body of a call. The service expects nothing to be percent-encoded, not even the payload's "+".</summary>
    /// <remarks>
    /// Joined rather than interpolated: an interpolation grows its text in a buffer from the shared pool, and a buffer as
    /// large as a whole save would then stay in the pool for as long as the game runs.
    /// </remarks>
    public static string FormBody(string _serviceName, string _function, string _json, string _password) => string.Concat(
        "serviceName=", _serviceName, "&function=", _function,
        "&data=", PayloadCipher.AESEncrypt256(_json, _password, PayloadCipher.BlockSize), "&length=", _json.Length.ToText());

    public static HttpRequestMessage FormPost(string _url, string _body) => new(HttpMethod.Post, _url)
    {
        Content = new ByteArrayContent(Encoding.UTF8.GetBytes(_body)) { Headers = { ContentType = new(FormContentType) } },
    };

    /// <summary>Reads the whole body, and waits for it: only for a worker of its own.</summary>
    public static string BodyOf(HttpResponseMessage _response)
    {
#pragma warning disable RS0030 // Called on the queued client's worker, never in a frame.
        using var reader = new StreamReader(_response.Content.ReadAsStream(), Encoding.UTF8);
#pragma warning restore RS0030
        return reader.ReadToEnd();
    }

    /// <summary>Escapes a save as the service stores it: in form style, with lower-case hexadecimal digits.</summary>
    public static string EscapeUrl(string _text)
    {
        var escaped = new StringBuilder(_text.Length * 2);
        foreach (byte unit in Encoding.UTF8.GetBytes(_text))
        {
            if (unit == ' ')
                escaped.Append('+');
            else if (unit is < 32 or > 126 || EscapedCharacters.Contains((char)unit))
                escaped.Append(CultureInfo.InvariantCulture, $"%{unit:x2}");
            else
                escaped.Append((char)unit);
        }
        return escaped.ToString();
    }
}
