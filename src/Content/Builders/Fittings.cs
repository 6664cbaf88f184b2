using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Content.Builders;

/// <summary>Adds the fixed things that the pointer deals with. Positions and sizes are local to the parent, in metres.</summary>
public static class Fittings
{
    private const float WorktopThickness = 0.03f;

    /// <summary>A worktop slot lies this far proud of the furniture, so that the pointer meets it first.</summary>
    private const float WorktopLift = 0.001f;

    extension(SceneObject parent)
    {
        /// <summary>An empty child that marks a pose.</summary>
        public Transform Point(string name, Vector3 at, Vector3 euler = default)
        {
            var point = new SceneObject(name, parent).Transform;
            (point.LocalPosition, point.LocalRotation) = (at, Quaternion.Euler(euler));
            return point;
        }

        /// <summary>A solid box that stops things and the pointer: a wall, a cupboard, the body of an appliance.</summary>
        public BoxCollider AddBlocker(Vector3 center, Vector3 size)
        {
            var blocker = parent.Point("Blocker", center).SceneObject;
            blocker.Add<EmptyClickable>();
            return blocker.Box(Vector3.Zero, size);
        }

        /// <summary>A slot whose movables come to stand at that point, with a box above it that takes the clicks.</summary>
        /// <param name="clickSize">Zero for a slot that is never clicked itself.</param>
        /// <param name="accepts">None for everything.</param>
        public T AddSlot<T>(string name, int id, Vector3 at, Vector3 clickSize, params MovableDestination[] accepts)
            where T : SpawnPoint, new()
        {
            var place = parent.Point(name, at).SceneObject;
            place.Layer = KitchenLayers.ClickOnly;
            var slot = place.Add<T>();
            (slot.id, slot.movableDestinations) = (id, [.. accepts]);
            if (clickSize != Vector3.Zero)
                slot.colliderToDisable = place.Box(Vector3.Up * (clickSize.Y / 2), clickSize);
            return slot;
        }

        /// <summary>A solid surface on which things are put down anywhere.</summary>
        /// <param name="top">The middle of its upper side.</param>
        public TableSpawnPoint AddWorktop(string name, int id, Vector3 top, float width, float depth)
        {
            var worktop = parent.AddSlot<TableSpawnPoint>(name, id, top, Vector3.Zero);
            worktop.tableType = TableSpawnPoint.TableType.Cupboard;
            worktop.SceneObject.Layer = KitchenLayers.IngredientArea;
            worktop.SceneObject.Box(
                Vector3.Up * (WorktopLift - WorktopThickness / 2),
                new(width, WorktopThickness, depth)
            );
            return worktop;
        }

        /// <summary>Makes the object a work stand that owns those slots, the first being its main one.</summary>
        public T AddStand<T>(int id, params IEnumerable<SpawnPoint> slots)
            where T : WorkStand, new()
        {
            var stand = parent.Add<T>();
            (stand.id, stand.spawnPoints) = (id, [.. slots]);
            return stand;
        }

        /// <summary>A box collider on the object itself.</summary>
        public BoxCollider Box(Vector3 center, Vector3 size, bool isTrigger = false)
        {
            var box = parent.Add<BoxCollider>();
            (box.Center, box.Size, box.IsTrigger) = (center, size, isTrigger);
            return box;
        }
    }
}
