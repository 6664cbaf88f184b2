using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>A developer's key for heaps: with the aids on, Space drops many copies of the template from the spawner.</summary>
public sealed class CrateProductSpawner : Behaviour
{
    public const int HeapSize = 120;

    public SceneObject? template;

    /// <summary>Makes the heap, as the key does; without a template, nothing.</summary>
    public void Spawn()
    {
        if (!template.Exists())
            return;
        var random = Rng.Of(nameof(CrateProductSpawner));
        for (int i = 0; i < HeapSize; i++)
        {
            float x = random.Range(0f, 360f);
            float y = random.Range(0f, 360f);
            float z = random.Range(0f, 360f);
            var copy = template.Clone();
            copy.Transform.SetPose(Transform.Position, Quaternion.Euler(x, y, z));
            copy.Transform.LocalScale = template.Transform.LocalScale;
            copy.Transform.SetParent(Transform, keepWorldPose: true);
            copy.SetActive(true);
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Down(Key.Space) && DeveloperAids.On)
            Spawn();
    }
}
