/*
 * Returns its input unchanged both ways, for use where an IDataEncryptor is required.
 */
namespace Zyrona.Game.Progress.Saving;

/// <summary>Stores text as it is.</summary>
public sealed class NoDataEncryptor : IDataEncryptor
{
    public string EncryptString(string unEncryptedData) => unEncryptedData;

    public string DecryptString(string encryptedData) => encryptedData;
}
