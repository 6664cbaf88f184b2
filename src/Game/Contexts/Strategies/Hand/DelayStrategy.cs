namespace Brindlemoor.Game.Contexts;

/// <summary>Holds back the steps that wait for it.</summary>
public sealed class DelayStrategy : BaseContextStrategy
{
    public float Context_Delay => Seconds();

    protected override void Begin() => Invoke(Finish, Context_Delay);
}
