namespace Zyrona.Game.Services.Devices;

/// <summary>Lets the player pass a message and a picture on to others.</summary>
public interface ISharePlugin
{
    /// <param name="filePath">The picture: a path within the game's content, or a web address.</param>
    void Share(string messageText, string subjectTitle, string filePath);
}
