namespace Brindlemoor.Game.Interaction;

/// <summary>A surface: any number of things are put down on it, each where the pointer is.</summary>
public class TableSpawnPoint : SpawnPoint
{
    public enum TableType
    {
        None,
        Cupboard,
    }

    /// <summary>Things are let go this many metres above the slot's height.</summary>
    public const float ReleaseHeight = 0.1f;

    /// <summary>Only a cupboard makes put-down sounds.</summary>
    public TableType tableType;
    public bool SoundIsBlocked;

    public override void OnLeftClick()
    {
        var held = Player.Me.ActiveMovable;
        ActionsManager.Me.PredictCollision(
            held,
            this,
            collides =>
            {
                if (collides)
                    Feedback.Show(TouchFeedbackType.Negative);
                else
                    PutDown(held);
            }
        );
    }

    private void PutDown(IMovable? held)
    {
        if (held?.SceneObject.Get<FlippingMobile>() is { ActionEnabled: true } lifter)
            lifter.ReleaseProduct();
        else
            held?.OnDrop(this);
        Feedback.Show(held is null ? TouchFeedbackType.Neutral : TouchFeedbackType.Positive);
        base.OnLeftClick();
    }

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        base.OnHover(over, beforeClick, true);
        if (over || !beforeClick)
            Player.Me.HandSpawnPoint.CleanMovableTriggers();
    }

    public override Vector3 MoveOffset(IMovable movable) =>
        Transform.Rotation.Inverted
        * ((KitchenInput.Me.hoveredHitPoint - Transform.Position) with { Y = ReleaseHeight });

    public override void RegisterMovable(IMovable toRegister, bool copy = false, bool pay = false)
    {
        base.RegisterMovable(toRegister, copy, pay);
        PlaySound(toRegister);
        spawn = null;
    }

    public void PlaySound(IMovable im)
    {
        if (!SoundIsBlocked && tableType == TableType.Cupboard && PutDownSound.Of(im) is { } sound)
            Sound.PlayAt(sound.Group, im.Transform, delay: sound.Delay, variation: sound.Variation);
    }
}
