using System.Security.Cryptography;

namespace Quirkvat.Services;

/// <summary>The one-time codes with which the games service vouches for its player.</summary>
internal sealed class AuthCodes
{
    private readonly HashSet<string> _unused = [];

    public string Issue()
    {
        var code = RandomNumberGenerator.GetHexString(32);
        _unused.Add(code);
        return code;
    }

    public bool TryRedeem(string code) => _unused.Remove(code);

    public void RevokeAll() => _unused.Clear();
}
