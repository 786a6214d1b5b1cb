namespace Zyrona.Engine;

/// <summary>Marks data that objects refer to rather than own: a copy of an object shares it with the original.</summary>
public interface IAsset;
