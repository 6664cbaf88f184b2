namespace Brindlemoor.Game.Containers;

/// <summary>Something that carries a load in the hand on a copy of its colliders, so that physics cannot shake the load off.</summary>
public interface IHandable
{
    void UpdateColliders();

    void OnPickUpdateColliders();

    void OnDropUpdateColliders();

    void OnThrowUpdateColliders();

    void OnDestroyUpdateColliders();

    void SetDefaultColliders();

    void SetClonedColliders();

    IEnumerator<Wait> WaitForEndMove(Action callback);
}
