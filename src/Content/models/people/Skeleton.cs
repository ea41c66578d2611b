/*
 * Builds the tree of scene objects that moves one character, then hangs shadow, animator and
 * meshes on it. The constructor makes the joints, each after its parent, and Dress is called
 * afterwards to turn them into a Figure. The array is indexed by Joint, and both the meshes' bone
 * numbers and the animator's list rely on that order.
 */
namespace FringeAndFrock.Content;

/// <summary>The joint objects of one character, and the measurements that all characters share.</summary>
internal sealed class Skeleton
{
    public const float HipHeight = 0.4f;
    public const float ArmLength = 0.38f;

    public static readonly Vector3 NeckFromHips = new(0, 0.6f, 0.04f);
    public static readonly Vector3 HeadFromNeck = new(0, 0.32f, 0.03f);
    public static readonly Vector3 RightHip = new(0.12f, 0, 0);
    public static readonly Vector3 CarryPoint = new(0, 0.7f, 0.56f);

    private readonly SceneObject[] joints = new SceneObject[(int)Joint.Root + 1];
    private readonly SceneObject model;

    public Skeleton(SceneObject owner)
    {
        model = owner.Child("Model");
        // Hop sits halfway back to the seat and Root undoes that offset, so at rest Root is back
        // at the model's origin. Turning Hop therefore swings the character about the midpoint
        // between standing place and seat.
        var halfwayToSeat = new Vector3(0, 0, -Seat.Setback / 2);
        joints[(int)Joint.Hop] = model.Child(nameof(Joint.Hop), halfwayToSeat);
        Add(Joint.Root, Joint.Hop, -halfwayToSeat);
        Add(Joint.Body, Joint.Root, new(0, HipHeight, 0));
        Add(Joint.Neck, Joint.Body, NeckFromHips);
        Add(Joint.Head, Joint.Neck, HeadFromNeck);
        Add(Joint.Hair, Joint.Head);
        Add(Joint.OpenEyes, Joint.Head);
        Add(Joint.ShutEyes, Joint.Head);
        Add(Joint.LeftArm, Joint.Body, Shoulder(-1));
        Add(Joint.RightArm, Joint.Body, Shoulder(1));
        Add(Joint.LeftLeg, Joint.Body, -RightHip);
        Add(Joint.RightLeg, Joint.Body, RightHip);
    }

    public SceneObject this[Joint joint] => joints[(int)joint];

    /// <summary>From the hips, with -1 for the left and 1 for the right.</summary>
    public static Vector3 Shoulder(int side) => new(side * 0.235f, 0.43f, 0);

    public Figure Dress(IReadOnlyList<Mesh> looks, AnimationController motions, SceneObject[] extraJoints)
    {
        this[Joint.Body].Add(new BlobShadow(0.48f));
        // Only the joints numbered before Neck carry mesh parts. The looks share this array, so
        // whichever is active follows the same pose.
        var bones = joints[..(int)Joint.Neck];
        // Extra joints follow straight after Root, which is why Tool and Treat number theirs from
        // Root + 1. They must be passed in that order, or motions would drive the wrong ones.
        return new Figure(
            model.Add(new Animator(motions, [.. joints, .. extraJoints])),
            [.. looks.Select(Look)],
            model.Child("CarryPoint", CarryPoint)
        );

        SceneObject Look(Mesh mesh, int level)
        {
            var look = model.Child($"Look{level}", active: level == 0);
            look.Add(new MeshView(mesh) { Bones = bones });
            return look;
        }
    }

    /// <summary>
    /// Looks the parent up in the array, so the parent must have been added already.
    /// </summary>
    private void Add(Joint joint, Joint parent, Vector3 at = default) =>
        joints[(int)joint] = this[parent].Child(joint.ToString(), at);
}
