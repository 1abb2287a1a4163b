using System.Security.Cryptography;
using System.Text;

namespace Quirkvat.Services;

/// <summary>Identifiers that follow from a name instead of chance, so that the same input gives the same run.</summary>
internal static class StableId
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int Length = 28;

    public static string Of(string name) =>
        string.Concat(
            SHA256.HashData(Encoding.UTF8.GetBytes(name)).Take(Length).Select(b => Alphabet[b % Alphabet.Length])
        );
}
