namespace Zyrona.Game.Core.Assets;

/// <summary>Names the key under which a tool keeps settings of this class beside an asset.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetMetaDataAttribute(string settingsKey) : Attribute
{
    public string SettingsKey => settingsKey;
}
