namespace Zyrona.Engine.UI;

/// <summary>A PNG or JPEG file that was fetched while the game runs. One that cannot be decoded shows nothing.</summary>
public sealed record BitmapPicture(byte[] Encoded) : Picture;
