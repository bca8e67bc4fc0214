using System.Net.Http;

namespace Zelvorn.Engine.Platform;

/// <summary>The certificates of the HTTPS clients, as PEM text.</summary>
public interface ICertificates
{
    /// <summary>A new client that alone accepts this root besides the system's. Host names and dates are still checked.</summary>
    HttpClient ClientTrusting(string pem);

    /// <summary>Shows this certificate, with its key in the text, to a server that asks for one. "" changes nothing.</summary>
    void Present(string pem);
}
