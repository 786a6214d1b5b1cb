namespace Zyrona.Game.Progress;

/// <summary>The coins picked up in the current run.</summary>
public sealed class InGameCoinsController : InGameCurrencyController;
