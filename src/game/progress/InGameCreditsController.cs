namespace Zyrona.Game.Progress;

/// <summary>The credits picked up in the current run.</summary>
public sealed class InGameCreditsController : InGameCurrencyController;
