using System;
using System.Net.Http;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Threading;
using System.Threading.Tasks;
using Zelvorn.Engine.Platform;
using Zelvorn.Local.Service;

namespace Zelvorn.Local;

/// <summary>Answers requests for the local server at once, inside the process, and sends all others over real HTTP(S).</summary>
public sealed class Network : DelegatingHandler, ICertificates
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";
    private const int LargestReplyBytes = 16 << 20;

    /// <summary>Short, because the service's exchanges go one at a time, and a hung one holds up those behind it.</summary>
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);

    private readonly LocalServer server;
    private X509Certificate2[] trustedRoots = [];
    private volatile X509Certificate2? clientCertificate;

    public Network(LocalServer server)
    {
        this.server = server;
        InnerHandler = new SocketsHttpHandler
        {
            SslOptions =
            {
                RemoteCertificateValidationCallback = IsAcceptable,
                LocalCertificateSelectionCallback = (_, _, _, _, _) => clientCertificate!,
            },
        };
    }

    public HttpClient CreateClient() => new(this) { Timeout = RequestTimeout, MaxResponseContentBufferSize = LargestReplyBytes };

    public HttpClient ClientTrusting(string pem) => new Network(server)
    {
        trustedRoots = [X509Certificate2.CreateFromPem(pem)],
        clientCertificate = clientCertificate,
    }.CreateClient();

    public void Present(string pem)
    {
        if (pem == "")
            return;
        // Windows signs a handshake only with a key that came in a key container.
        using var certificate = X509Certificate2.CreateFromPem(pem, pem);
        clientCertificate = X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), password: null);
    }

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation) =>
        LocalServer.Hosts(request) ? server.Answer(request) : base.Send(request, cancellation);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        LocalServer.Hosts(request) ? Task.FromResult(server.Answer(request)) : base.SendAsync(request, cancellation);

    /// <summary>The system's verdict, except that a chain may also end at a root of this client's own.</summary>
    private bool IsAcceptable(object sender, X509Certificate? certificate, X509Chain? offered, SslPolicyErrors errors)
    {
        if (errors != SslPolicyErrors.RemoteCertificateChainErrors || certificate is not X509Certificate2 leaf || offered is null)
            return errors == SslPolicyErrors.None;

        using var chain = new X509Chain();
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        chain.ChainPolicy.ApplicationPolicy.Add(new(ServerAuthentication));
        chain.ChainPolicy.CustomTrustStore.AddRange(trustedRoots);
        chain.ChainPolicy.ExtraStore.AddRange(offered.ChainPolicy.ExtraStore);
        return chain.Build(leaf);
    }
}
