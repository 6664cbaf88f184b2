namespace Brindlemoor.Game.Interaction;

/// <summary>A piece of something fragile: when anything solid touches one piece, all of them take the impact.</summary>
public class Destructible : Behaviour, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.Get<Destructible>().Exists() || !other.SceneObject.ActiveSelf)
            return;
        if (MovableBackup.TryGetComponent<IMovable>(SceneObject) is { } whole)
            MovableBackup.GetComponentsInChildern<Destructible>(whole.SceneObject).ForEach(piece => piece.Impact());
    }

    public virtual void Impact() => Destroy();
}
