using System.Security.Cryptography;

namespace Quirkvat.Services;

/// <summary>A salted PBKDF2 hash. It is slow by design, so only an e-mail sign-in ever computes one.</summary>
internal sealed record PasswordHash(byte[] Salt, byte[] Hash)
{
    private const int Iterations = 210_000;

    public static PasswordHash Of(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return new(salt, Derive(password, salt));
    }

    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt));

    private static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA512, 32);
}
