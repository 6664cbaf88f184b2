using Brindlemoor.Game.Contexts;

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

    /// <summary>Metres; a long thing rests on its middle, so only so much of it needs to be on the surface.</summary>
    private const float LargestHalfWidth = 0.15f;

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
        KeptOnTop(
            Transform.Rotation.Inverted
                * ((KitchenInput.Me.hoveredHitPoint - Transform.Position) with { Y = ReleaseHeight }),
            movable
        );

    public override void RegisterMovable(IMovable toRegister, bool copy = false, bool pay = false)
    {
        base.RegisterMovable(toRegister, copy, pay);
        PlaySound(toRegister);
        spawn = null;
    }

    /// <summary>
    /// Moves a spot near the edge of the surface inwards by the thing's half width: let go with its middle over the
    /// edge, a plate tips off and breaks on the floor.
    /// </summary>
    private Vector3 KeptOnTop(Vector3 offset, IMovable movable)
    {
        if (Get<BoxCollider>() is not { } top || movable.PhysicsController.IfExists()?.CurrentRenderer is not { } look)
            return offset;
        var extents = look.Bounds.Extents;
        var halfWidth = MathF.Min(MathF.Min(extents.X, extents.Z), LargestHalfWidth);
        var room = Vector3.Max(top.Size / 2 - new Vector3(halfWidth), Vector3.Zero);
        return offset with
        {
            X = Math.Clamp(offset.X, top.Center.X - room.X, top.Center.X + room.X),
            Z = Math.Clamp(offset.Z, top.Center.Z - room.Z, top.Center.Z + room.Z),
        };
    }

    public void PlaySound(IMovable im)
    {
        if (!SoundIsBlocked && tableType == TableType.Cupboard && PutDownSound.Of(im) is { } sound)
            Sound.PlayAt(sound.Group, im.Transform, delay: sound.Delay, variation: sound.Variation);
    }
}
