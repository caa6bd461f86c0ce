using System.Security.Cryptography;
using System.Text;

namespace Corvo.Mosaica.Content;

/// <summary>Turns any text into 32 hexadecimal digits: a name that is safe as a file name, whatever the text held.</summary>
public static class MD5Sum
{
    public static string Get(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
