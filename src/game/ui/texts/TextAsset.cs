using Zyrona.Engine;

namespace Zyrona.Game.UI.Texts;

/// <summary>The unparsed table of one language, under that language's name.</summary>
public sealed record TextAsset(string Name, string Text) : IAsset;
