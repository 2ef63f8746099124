using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Vantoro.Fennick;

/// <summary>Accepts a pack server only if its certificate passes the standard checks and, when a key is pinned, carries that key.</summary>
public sealed class PinnedKeyCertificateHandler
{
    // Read on the game thread, since certificates are checked on a worker.
    private readonly string _pinnedKey = PUB_KEY;

    public static string PUB_KEY => OnlineSettings.Instance.PinnedKey;

    public bool ValidateCertificate(object sender, X509Certificate? certificateData, X509Chain? chain, SslPolicyErrors errors) =>
        errors == SslPolicyErrors.None && certificateData is not null
        && (_pinnedKey.Length == 0 || _pinnedKey.Equals(certificateData.GetPublicKeyString(), StringComparison.OrdinalIgnoreCase));
}
