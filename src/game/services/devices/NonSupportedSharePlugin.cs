namespace Zyrona.Game.Services.Devices;

/// <summary>For a platform that cannot share.</summary>
public sealed class NonSupportedSharePlugin : ISharePlugin
{
    public void Share(string messageText, string subjectTitle, string filePath)
    {
    }
}
