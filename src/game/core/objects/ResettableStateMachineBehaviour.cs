using Zyrona.Engine.Animation;

namespace Zyrona.Game.Core.Objects;

/// <summary>Marks a behaviour of an animation state that starts afresh when its object is reused.</summary>
public abstract class ResettableStateMachineBehaviour : StateBehaviour;
