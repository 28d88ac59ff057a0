using System.Text;

namespace Norrix.Framework.Core.Caching;

/// <summary>Turns a text into 32 hexadecimal digits, for use as a name. It protects nothing.</summary>
public static class MD5
{
    public static string Hash(string text) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.ASCII.GetBytes(text)));
}
