namespace Brindlemoor.Game.Interaction;

/// <summary>A template that makes live copies of itself.</summary>
public interface IInstantiable<out T>
{
    T GetInstance();

    /// <summary>Tells a new copy the slot that it was made for.</summary>
    void OnCreate(SpawnPoint where);
}
