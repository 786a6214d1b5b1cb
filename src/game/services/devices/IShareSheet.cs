namespace Zyrona.Game.Services.Devices;

/// <summary>The platform's own way of sharing.</summary>
public interface IShareSheet
{
    /// <param name="attachment">A file of the data folder, or null.</param>
    void Open(string subject, string text, string? attachment);
}
