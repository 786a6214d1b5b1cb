using System.Security.Cryptography;
using System.Text;

namespace Zyrona.Game.Progress.Saving;

/// <summary>
/// Base64 of AES-256-CBC over UTF-8, with a key from PBKDF2. Every saved record depends on each of these choices.
/// </summary>
public sealed class AESDataEncryptor(string passPhrase, CipherSettings settings) : IDataEncryptor
{
    private const int KeySize = 256;
    private const int Iterations = 1000;

    // One wrong key in 256 passes the padding check. Its output must still fail here, and not as if it were damaged JSON.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly byte[] initVector = Encoding.ASCII.GetBytes(settings.InitVector);

    public string EncryptString(string unEncryptedData)
    {
        using Aes cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(unEncryptedData), initVector));
    }

    public string DecryptString(string encryptedData)
    {
        using Aes cipher = CreateCipher();
        return StrictUtf8.GetString(cipher.DecryptCbc(Convert.FromBase64String(encryptedData), initVector));
    }

    private Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, settings.Salt, Iterations, HashAlgorithmName.SHA1, KeySize / 8);
        return cipher;
    }
}
