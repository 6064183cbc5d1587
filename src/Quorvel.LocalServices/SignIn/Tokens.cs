using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Quorvel.LocalServices.SignIn;

/// <summary>Makes random tokens, and the digests by which they are recognised.</summary>
internal static class Tokens
{
    public static string Create() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
