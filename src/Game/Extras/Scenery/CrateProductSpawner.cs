using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>A developer's aid for trying the physics under load: F3 tips a heap of copies of its template out at its place.</summary>
public sealed class CrateProductSpawner : Behaviour
{
    public const Key Spawn = Key.F3;
    public const int HeapSize = 120;
    private const string RandomPurpose = "crate spawner";

    public SceneObject? template;

    protected override void OnUpdate()
    {
        if (!Keyboard.Down(Spawn) || !template.Exists() || !DeveloperAids.On)
            return;
        var random = Rng.Of(RandomPurpose);
        for (int copy = 0; copy < HeapSize; copy++)
        {
            float x = random.Range(0f, 360f);
            float y = random.Range(0f, 360f);
            float z = random.Range(0f, 360f);
            var made = template.Clone(Transform.Position, Quaternion.Euler(x, y, z));
            made.Transform.LocalScale = template.Transform.LocalScale;
            made.Transform.SetParent(Transform, keepWorldPose: true);
        }
    }
}
