/*
 * Names one strict relation to a bound; equality has no member.
 */
namespace Brindlemoor.Game.Quests;

public enum InequalityCondition
{
    LessThan,
    GreaterThan,
}
