using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Rumpus.Server;

/// <summary>The certificate that https addresses are served with.</summary>
internal static class Certificate
{
    /// <exception cref="ServerStartException">None is set, or it cannot be read.</exception>
    public static X509Certificate2 Load(ServerSettings settings)
    {
        if (settings.CertificatePath is not { Length: > 0 } path)
        {
            throw new ServerStartException("An https address needs a certificate: set CertificatePath, and CertificatePassword if it has one.");
        }

        try
        {
            return X509CertificateLoader.LoadPkcs12FromFile(path, settings.CertificatePassword);
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            // The message names the file and the reason, never the password.
            var reason = error.Message.ReplaceLineEndings(" ").Trim();
            throw new ServerStartException($"Cannot read the certificate {path}: {reason}", error);
        }
    }
}
