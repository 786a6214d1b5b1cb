/*
 * Empty classes that name a destination, so one class such as ToBossPlayTransition can label edges
 * from several states.
 */
namespace Zyrona.Game.Core.States;

/// <summary>A transition of the <see cref="PlayStateMachine"/>.</summary>
public abstract class PlayTransition : Transition;

public sealed class IntroCompletePlayTransition : PlayTransition;

public sealed class ToStagePlayTransition : PlayTransition;

public sealed class ToHyperspacePlayTransition : PlayTransition;

public sealed class ToBossPlayTransition : PlayTransition;
