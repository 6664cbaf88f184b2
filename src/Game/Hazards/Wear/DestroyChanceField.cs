using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>The chance in percent that one roll breaks the equipment while it is in the state <see cref="On"/>.</summary>
public sealed record DestroyChanceField(ConditionState On, float Chance);
