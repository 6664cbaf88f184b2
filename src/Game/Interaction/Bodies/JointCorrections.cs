/*
 * Holds a chain of bones together in two ways, both measured against the pose recorded at creation
 * or at the last call that records it. In each physics step, a bone whose hinge carries too much
 * force is pushed back and stopped. Later in the frame, links that are still longer than recorded
 * are shortened by moving bones directly. Shortened links are left alone, so the piece can still
 * fold.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>Keeps the hinged bones of a soft piece of food from stretching apart.</summary>
public sealed class JointCorrections : Behaviour
{
    private const float BoneSpinCap = 0.5f;
    private const float BoneSleepThreshold = 0.015f;

    /// <summary>In chain order; joint i belongs to bone i.</summary>
    public List<SceneObject> Bones = [];
    public List<HingeJoint> HingeJoints = [];

    /// <summary>Newtons on a joint above which its bone is pushed back.</summary>
    public float ForceToCorrect = 75;

    private Collider[] _bonesColliders = [];

    public List<Body> BonesRigidbodies { get; } = [];

    /// <summary>Entry i is the distance from bone i to the next.</summary>
    public float[] StartDistances { get; private set; } = [];
    public bool IsSet { get; private set; }

    protected override void OnCreate()
    {
        var bones = Bones.Where(bone => bone.Exists()).ToList();
        _bonesColliders = [.. bones.Select(bone => bone.GetInChildren<Collider>()).OfType<Collider>()];
        BonesRigidbodies.AddRange(bones.Select(bone => bone.Get<Body>()).OfType<Body>());
        foreach (var body in BonesRigidbodies)
            body.MaxAngularVelocity = BoneSpinCap;
        SetStartDistances();
    }

    protected override void OnStart()
    {
        // Pairs each collider with the one before it: of three, 0-1 and 1-2 ignore each other
        // while 0-2 still collide.
        for (var i = 1; i < _bonesColliders.Length; i++)
            PhysicsWorld.IgnoreCollision(_bonesColliders[i - 1], _bonesColliders[i]);
        foreach (var body in BonesRigidbodies)
            body.SleepThreshold = BoneSleepThreshold;
    }

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < Math.Min(HingeJoints.Count, BonesRigidbodies.Count); i++)
        {
            // A joint that is gone counts as unloaded, so its bone is skipped.
            var force = HingeJoints[i].Exists() ? HingeJoints[i].CurrentForce : Vector3.Zero;
            if (force.Length() <= ForceToCorrect)
                continue;
            BonesRigidbodies[i].AddForce(-force);
            BonesRigidbodies[i].Velocity = Vector3.Zero;
        }
    }

    protected override void OnLateUpdate()
    {
        // Runs from the tail because moving bone i changes only the link before it, which is
        // checked next. The last bone is the anchor and is not moved here.
        for (var i = Bones.Count - 2; IsSet && i >= 0; i--)
        {
            if (!Bones[i].Exists() || !Bones[i + 1].Exists())
            {
                // Links nearer the head than the gap stay uncorrected in this frame.
                Log.Error(Bones[i].Exists() ? $"Joint correction I1: {i + 1}" : $"Joint correction I: {i}", this);
                return;
            }
            if (DistanceIsCorrect(i))
                continue;
            var next = Bones[i + 1].Transform.Position;
            // Keeps the direction and cuts the length: with 0.1 recorded, bones at 0 and 0.15 put
            // bone i at 0.05.
            Bones[i].Transform.Position = next + (Bones[i].Transform.Position - next).Normalized * StartDistances[i];
        }
    }

    [Reserved]
    public void SetBones() => Bones = [.. GetAllInChildren<Body>().Select(body => body.SceneObject)];

    /// <summary>
    /// Makes the present pose the new limit. The last entry has no next bone and stays 0.
    /// </summary>
    public void SetStartDistances()
    {
        StartDistances = new float[Bones.Count];
        for (var i = 0; i < Bones.Count - 1; i++)
            StartDistances[i] = LinkLength(i);
        IsSet = true;
    }

    public bool DistanceIsCorrect(int i) => LinkLength(i) <= StartDistances[i];

    public void SetKinematic(bool value)
    {
        foreach (var body in BonesRigidbodies)
            body.IsKinematic = value;
    }

    private float LinkLength(int i) => Vector3.Distance(Bones[i].Transform.Position, Bones[i + 1].Transform.Position);
}
