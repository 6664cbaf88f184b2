namespace Brindlemoor.Game.Progression;

/// <summary>What a running event needs of its actions.</summary>
public interface IBrimEvent
{
    void Initialize(BrimEventAction definition);
    void SetData(object[] data);
    void EndAction();
    void Update(float seconds);
}
