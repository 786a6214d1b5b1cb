namespace Zyrona.Game.Progress.Saving;

/// <summary>Turns plain text into its stored form and back.</summary>
public interface IDataEncryptor
{
    string EncryptString(string unEncryptedData);

    string DecryptString(string encryptedData);
}
