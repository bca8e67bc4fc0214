namespace Zelvorn.Engine.Platform;

/// <summary>The certificates of the HTTPS client, as PEM text. An empty text changes nothing.</summary>
public interface ICertificates
{
    /// <summary>Accepts this root besides those of the system. Host names and dates are still checked.</summary>
    void Trust(string pem);

    /// <summary>Shows this certificate, whose text includes its key, to a server that asks for one.</summary>
    void Present(string pem);
}
