namespace Zyrona.Game.Core.States;

/// <summary>A state of the <see cref="PlayStateMachine"/>.</summary>
public abstract class PlayState : State;

/// <summary>The fleet flies in.</summary>
public sealed class IntroPlayState : PlayState;

/// <summary>The intro has ended, and no gameplay event has started yet.</summary>
public sealed class IntroDonePlayState : PlayState;

public sealed class StagePlayState : PlayState;

public sealed class HyperspacePlayState : PlayState;

public sealed class BossPlayState : PlayState;

/// <summary>No edge leads here.</summary>
public sealed class BossDeadPlayState : PlayState;
