/*
 * Runs the game's web clients against a one-request TLS server inside the test, to see which
 * certificates each side accepts. Each test makes self-signed certificates with Certify, listens
 * on a loopback port and starts ServeOnce on another thread before the game sends anything.
 * ServeOnce returns the request it read, or an empty string when the connection was refused, so
 * the awaited result shows the server's view of the handshake. The service address has to be set
 * after the listener starts, since only then is its port known.
 */
using System;
using System.IO;
using System.Net;
using System.Net.Http;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading.Tasks;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Library.Cipher;
using Zelvorn.Game.Online.Library.Rest;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

/// <summary>The client against a real TLS server on loopback.</summary>
public sealed class TlsTests
{
    /// <summary>
    /// The clients wait for as long as a handshake takes: a busy machine may take longer than a player's client waits over
    /// one, and the test would then see the client give up instead of the server's verdict.
    /// </summary>
    private static readonly HeadlessOptions Patient = new()
    {
        Configure = services => services.Set<ICertificates>(new PatientCertificates(services.Get<ICertificates>())),
    };

    [Theory]
    [InlineData("127.0.0.1", true, true)]
    [InlineData("127.0.0.1", false, false)]
    [InlineData("127.0.0.2", true, false)]
    public async Task Only_a_trusted_certificate_for_the_right_host_is_accepted(
        string certifiedHost, bool isTrusted, bool isAccepted)
    {
        using X509Certificate2 certificate = Certify(certifiedHost), stranger = Certify("127.0.0.1");
        // Port 0 lets the system pick a free port, which LocalEndpoint gives once the listener has
        // started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The server accepts on its own thread, because the test's thread is busy driving the
        // game.
        Task<string> received = Task.Run(() => ServeOnce(listener, certificate));

        using var game = new HeadlessGame(Patient);
        game.Runtime.Services.Set(App.Service<GameSettings>() with { ServiceUrl = $"https://{listener.LocalEndpoint}/" });
        string root = (isTrusted ? certificate : stranger).ExportCertificatePem();
        game.Runtime.Services.Set(App.Service<ICertificates>().ClientTrusting(root));
        csGlimboAccountManager.GetInstance().SetUserLoginInfo("G", "someone", "");
        // Starting from null shows that the callback ran: a refused connection must still report
        // an empty string.
        string? reply = null;

        csWebServiceManager.GetInstance().LoadDataFromServer(text => reply = text);
        game.Step();

        Assert.Equal(isAccepted ? """{"success":"true"}""" : "", reply);
        if (isAccepted)
            Assert.Matches("(?s)^POST / .*application/x-www-form-urlencoded\n.*function=userDataRestore", await received);
        else
            Assert.Equal("", await received);
    }

    [Fact]
    public async Task A_client_certificate_is_shown_to_a_server_that_asks_for_it()
    {
        using X509Certificate2 certificate = Certify("127.0.0.1"), client = Certify("127.0.0.3");
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Task<string> received = Task.Run(() => ServeOnce(listener, certificate, client));

        using var game = new HeadlessGame(Patient);
        game.Runtime.Services.Set(App.Service<GameSettings>() with { ServiceUrl = $"https://{listener.LocalEndpoint}/" });
        using ECDsa key = client.GetECDsaPrivateKey()!;
        // The certificate and its private key go in as one PEM text, the certificate first.
        App.Service<ICertificates>().Present($"{client.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}");

        csZorpVondraRest.Instance.Trust(certificate.ExportCertificatePem());
        csZorpVondraRest.Instance.post(1, "cryptTest", "{}", "");

        // ServeOnce gives an empty string if the client shows no certificate or a different one,
        // so finding the call here proves that the right one was shown.
        Assert.Contains("function=cryptTest", await received);
    }

    [Fact]
    public async Task The_test_scenes_certificate_is_trusted_by_the_test_client_alone()
    {
        using X509Certificate2 certificate = Certify("127.0.0.1");
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The two connections are served one after the other, so the array keeps the order in
        // which they were accepted.
        Task<string[]> received = Task.Run(() => new[] { ServeOnce(listener, certificate), ServeOnce(listener, certificate) });
        var settings = new GameSettings
        {
            ServiceUrl = $"https://{listener.LocalEndpoint}/",
            ServiceCertificate = certificate.ExportCertificatePem(),
        };
        using var game = new HeadlessGame(Patient with { Settings = settings });
        game.Open("SceneTestRestore").Step();

        game.Click("Buttons/Load");
        // This call goes through the ordinary service manager, whose client must refuse the
        // certificate that the scene's button has just accepted.
        csWebServiceManager.GetInstance().RequestServerTest();

        string[] requests = await received;
        Assert.Contains("function=userDataRestore", requests[0]);
        Assert.Equal("", requests[1]);
    }

    /// <summary>
    /// Makes a self-signed certificate for one IP address, valid from a day ago to a day ahead. The
    /// address goes in as a subject alternative name, which is what the host check reads; the
    /// common name plays no part in it.
    /// </summary>
    private static X509Certificate2 Certify(string address)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Test server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Parse(address));
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Loading the exported copy gives a certificate that outlives the disposed one and carries
        // its private key. The key must stay exportable, because the client certificate test
        // writes it out as PEM.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null, X509KeyStorageFlags.Exportable);
    }

    /// <summary>
    /// Passes both calls on to the wrapped certificates and only lengthens the timeout of the
    /// client it gets back. That must happen before the client's first request, after which
    /// HttpClient refuses a new timeout.
    /// </summary>
    private sealed class PatientCertificates(ICertificates inner) : ICertificates
    {
        public HttpClient ClientTrusting(string pem)
        {
            HttpClient client = inner.ClientTrusting(pem);
            client.Timeout = TimeSpan.FromSeconds(60);
            return client;
        }

        public void Present(string pem) => inner.Present(pem);
    }

    /// <returns>The request, or nothing when the client hung up.</returns>
    private static string ServeOnce(TcpListener listener, X509Certificate2 certificate, X509Certificate2? requiredClient = null)
    {
        using TcpClient client = listener.AcceptTcpClient();
        using var tls = new SslStream(client.GetStream());
        try
        {
            tls.AuthenticateAsServer(new SslServerAuthenticationOptions
            {
                ServerCertificate = certificate,
                ClientCertificateRequired = requiredClient is not null,
                RemoteCertificateValidationCallback = (_, shown, _, _) =>
                    shown?.GetCertHashString() == requiredClient?.Thumbprint,
            });
            var reader = new StreamReader(tls);
            string head = "";
            // ReadLine drops the line ends, so the head is rebuilt with a bare newline after each
            // header, as the patterns in the tests expect. The blank line that closes the headers
            // ends the loop, as does a closed connection.
            while (reader.ReadLine() is { Length: > 0 } line)
                head += line + "\n";
            // A client may hang up after the server's side of the handshake has ended; that
            // refusal shows as an empty head and not as an exception.
            if (head == "")
                return "";
            // Content-Length counts bytes and the buffer counts characters; the two agree for an
            // ASCII body such as a URL-encoded form.
            char[] body = new char[Regex.Match(head, @"Content-Length: (\d+)").Groups[1].Value.ToInt()];
            reader.ReadBlock(body);

            // The reply is enciphered with the password of the default settings, which the tests
            // leave unchanged, so the client can read it.
            string reply = PayloadCipher.AESEncrypt256("""{"success":"true"}""", new GameSettings().ServicePassword, 32);
            tls.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {reply.Length}\r\n\r\n{reply}"));
            return head + new string(body);
        }
        catch (Exception error) when (error is AuthenticationException or IOException)
        {
            return "";
        }
    }
}
