namespace Zyrona.Game.Progress;

/// <summary>The warp capsules picked up in the current run.</summary>
public sealed class InGameWarpCapsulesController : InGameCurrencyController;
