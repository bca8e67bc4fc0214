/*
 * Starts sending as soon as Get or Post is called and keeps the outcome for polling. SendAsync
 * stores the body in Bytes or the reason in Error before its task completes. Read both only once
 * IsDone is true.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Zelvorn.Engine;

/// <summary>An HTTP request under way. A routine waits for it with <see cref="Wait.For(WebRequest)"/>. It never throws.</summary>
public sealed class WebRequest
{
    private readonly CancellationTokenSource abort = new();
    private readonly Task sending;

    private WebRequest(HttpMethod method, string url, HttpContent? body) =>
        sending = SendAsync(App.Service<HttpClient>(), method, url, body);

    public bool IsDone => sending.IsCompleted;

    /// <summary>Why it failed; null after a success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, body: null);

    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    public void Abort() => abort.Cancel();

    private async Task SendAsync(HttpClient client, HttpMethod method, string url, HttpContent? body)
    {
        try
        {
            // Built inside the try so that a malformed address ends up in Error. The token covers
            // the body as well, since the client buffers it before SendAsync returns.
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using HttpResponseMessage response = await client.SendAsync(request, abort.Token).ConfigureAwait(false);
            // A status outside 200 to 299 throws here, so the body of an error page never reaches
            // Bytes.
            Bytes = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            // HttpClient reports its own timeout as a cancellation with a TimeoutException inside;
            // Abort brings none and keeps the exception's message.
            Error = exception.InnerException is TimeoutException ? "The request timed out." : exception.Message;
        }
    }
}
